/*
 * Builds levels that show effects, weather and a crash, and stops each at a telling moment.
 * ShowSheet lays out up to ten effects with their names and delays each one so that all reach
 * their best at the same time. ShowStorm and ShowCrash start from the farmyard of SkyShots
 * instead, and ShowMenuRain uses the main menu. The level shots go through Play, which loads the
 * level and hides the interface; HoldCamera may follow only then, as it needs the camera of the
 * loaded scene.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Play;
using Pellow.Game.Play.Sky;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Shots;

/// <summary>Every effect of the catalogue side by side, by day and by night; the weather; blood.</summary>
internal sealed class EffectShots : IShotList
{
    /// <summary>
    /// Moment is the time in the level at which a sheet is pictured, and BlastTime the delay before
    /// the explosion that ShowCrash sets off.
    /// </summary>
    private const double Spacing = 6.5, RowHeight = 10.5, Moment = 4, BlastTime = 0.5;
    private const int Columns = 5;

    /// <summary>How many seconds after its start an effect is at its best, where that is soon.</summary>
    private static readonly Dictionary<string, double> BestAge = new()
    {
        ["Explosion"] = 0.2,
        ["Harmless blast"] = 0.6,
        ["Sparks"] = 0.5,
        ["Steam"] = 1.2,
        ["Splash"] = 0.4,
        ["Leaves"] = 0.9,
        ["Dust"] = 0.4,
        ["Rubble"] = 0.4,
        ["Confetti"] = 0.9,
        ["Fireworks"] = 1.3,
        ["Sparkle"] = 0.2,
        ["Blue ray"] = 1,
    };

    public IEnumerable<Shot> Shots =>
    [
        .. Sheets,
        new("effects-storm-night", game => ShowStorm(game, hour: 23, rain: 85, lightning: 100)),
        new("effects-rain-day", game => ShowStorm(game, hour: 12, rain: 60, lightning: 0)),
        new("effects-drizzle-evening", game => ShowStorm(game, hour: 17.8, rain: 12, lightning: 0)),
        new("effects-rain-menu", ShowMenuRain),
        new("effects-blood-flying", game => ShowCrash(game, seconds: 0.45f)),
        new("effects-blood-stains", game => ShowCrash(game, seconds: 6)),
    ];

    /// <summary>
    /// The effects of all categories run on into one list, cut into sheets of 10. With 23 effects
    /// there would be three sheets by day, the last with 3, and the same three by night.
    /// </summary>
    private static IEnumerable<Shot> Sheets =>
        from time in new[] { (Name: "day", Hour: 11.0), (Name: "night", Hour: 23.0) }
        from sheet in EffectCatalogue.Categories.SelectMany(category => category.fx).Chunk(Columns * 2).Index()
        select new Shot($"effects-{time.Name}-{sheet.Index + 1}", game => ShowSheet(game, sheet.Item, time.Hour));

    private static void ShowSheet(HeadlessGame game, string[] names, double hour)
    {
        var level = new LevelBuilder();
        level.Hour(hour);
        level.RunsAtOnce();
        // The rider starts at x = -100, far to the left of the effects, to stay out of the
        // picture.
        level.Start(level.Hills(Soil.Meadow, (-120, 0), (40, 0)).At(-100));
        // A height of 1.2 around a middle of 9.9 puts the top of this shelf at 10.5, the level of
        // the upper row.
        level.Box((0, RowHeight - 0.6), 80, 1.2, 0x8A6244);
        level.Finish((300, 0));
        foreach (var (i, name) in names.Index())
        {
            // Columns are centred on x = 0 and 7.15 apart. Effect 0 stands at (-14.3, 10.5), and
            // effect 7, in column 2 of the lower row, at (0, 0).
            Spot at = ((i % Columns - (Columns - 1) / 2.0) * Spacing * 1.1, i < Columns ? RowHeight : 0);
            var raised = name is "Explosion" or "Harmless blast" or "Sparkle" ? 2 : name is "Falling leaves" ? 6 : 0;
            // An explosion, best at 0.2 s, starts at 3.8 s; an effect missing from BestAge counts
            // as best at 3 s and starts at 1 s.
            level.AtStart().After(Moment - BestAge.GetValueOrDefault(name, 3)).Effect(name, level.Zone(at + (0, raised), 0.5, 0.5));
            level.Text(at - (LevelBuilder.Measure(name, 0.7).X / 2, 0.25), name, 0xFFFFFF, size: 0.7);
        }

        Play(game, level);
        HoldCamera(new(0, 8.6f, -39));
        game.Run((float)Moment);
    }

    private static void ShowStorm(HeadlessGame game, double hour, int rain, int lightning)
    {
        var level = SkyShots.Farmyard(hour);
        level.AtStart().Weather(hour, rain: rain, lightning: lightning);
        Play(game, level);
        game.Run(3);
        // Lightning comes and goes, so the run goes on until the glare of a flash is between 0.2
        // and 0.4, bright but not at full white. Without lightning there is no flash to wait for.
        if (lightning > 0)
            game.RunUntil(() => Camera.Main!.Owner.Require<AmbientLight>().Overcast.Glare is > 0.2f and < 0.4f, seconds: 15);
    }

    private static void ShowMenuRain(HeadlessGame game)
    {
        game.OpenMenu();
        Stage.All<Game_start>().Single().Rain(40);
        game.Run(3);
    }

    private static void ShowCrash(HeadlessGame game, float seconds)
    {
        var level = SkyShots.Farmyard(hour: 11);
        level.AtStart().After(BlastTime).Effect("Explosion", level.Zone((-1.8, -1), 0.5, 0.5), size: 0.6);
        Play(game, level);
        HoldCamera(new(3, 0.6f, -19));
        // The blast delay is added so that the seconds count from the explosion: 0.45 gives a
        // picture about 0.95 s after this line.
        var end = Clock.Now + BlastTime + seconds;
        game.RunUntil(() => Clock.Now > end, seconds: 30);
    }

    private static void Play(HeadlessGame game, LevelBuilder level)
    {
        LevelSource.Of(level.ToRecord(), "Effects").Choose();
        Stage.Load(SceneFlow.Play);
        game.Step();
        // The canvases exist only once the scene has loaded and stepped, so they are switched off
        // last.
        Stage.All<Canvas>().ForEach(canvas => canvas.Owner.Active = false);
    }

    private static void HoldCamera(Vector3 position)
    {
        // The rig is dealt with before the position is set, so that the camera stays where it is
        // put.
        Camera.Main!.Owner.Require<Game_start>().CamRig_off(false);
        Camera.Main.Owner.Position = position;
    }
}
