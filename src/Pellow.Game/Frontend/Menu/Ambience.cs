namespace Pellow.Game.Frontend.Menu;

/// <summary>The time of day and the weather behind the menu: mostly a fair day, now and then a night or a storm.</summary>
/// <param name="Rain">The strength in percent, or 0; so is <paramref name="Lightning"/>.</param>
/// <param name="Seconds">How long the rain lasts.</param>
public readonly record struct Ambience(float TimeOfDay, int Rain = 0, int Lightning = 0, int Seconds = 0)
{
    public bool IsDark => TimeOfDay is < 0.2f or > 0.65f;

    public static Ambience Draw()
    {
        const float AnyHourChance = 0.25f, DayRainChance = 0.25f, NightRainChance = 0.5f, ThunderChance = 0.5f;
        var fair = new Ambience(Chance.Of(AnyHourChance) ? Chance.Between(0, 1) : Chance.Between(0.3f, 0.6f));
        if (!Chance.Of(fair.IsDark ? NightRainChance : DayRainChance))
            return fair;
        return fair with
        {
            Rain = Chance.Whole(1, 40),
            Lightning = fair.IsDark && Chance.Of(ThunderChance) ? Chance.Whole(20, 80) : 0,
            Seconds = Chance.Whole(30, 59),
        };
    }
}
