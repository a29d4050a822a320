namespace Pellow.Game.Core;

/// <summary>The tags of scene objects that carry meaning.</summary>
public static class Tags
{
    /// <summary>A part of the rider, or of the bike while it is ridden.</summary>
    public const string Player = "player";

    /// <summary>A part of the rider that carries a masking id for blood.</summary>
    public const string PlayerBloody = "player_bloody";

    /// <summary>A part of bike or rider that no longer belongs to a riding rider.</summary>
    public const string Dead = "pl_dead";

    /// <summary>A detached part that carries a masking id for blood.</summary>
    public const string BloodyDead = "bloody_dead";

    /// <summary>A level object without a mass.</summary>
    public const string Drag = "drag";

    /// <summary>A level object with a mass.</summary>
    public const string Dynamic = "dynamic";

    /// <summary>Any other level object that takes blood.</summary>
    public const string Special = "special";

    /// <summary>A blood decal.</summary>
    public const string Blood = "blood";

    public const string Finish = "finish";

    /// <summary>A marker of a curve point in the editor.</summary>
    public const string Point = "point";

    /// <summary>True for "player" and "player_bloody".</summary>
    public static bool IsPlayer(string tag) => tag.Contains(Player, StringComparison.Ordinal);

    /// <summary>True for "pl_dead" and "bloody_dead": where blood happened to land must not decide anything.</summary>
    public static bool IsDetached(string? tag) => tag is Dead or BloodyDead;

    public static bool IsLevelObject(string tag) => tag is Drag or Dynamic;
}
