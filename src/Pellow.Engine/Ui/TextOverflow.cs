namespace Pellow.Engine.Ui;

/// <summary>What a label does with text that is too large for its box.</summary>
public enum TextOverflow
{
    /// <summary>Cuts it and ends it with "…".</summary>
    Ellipsis,

    /// <summary>Makes it smaller, down to half its size, and only then cuts it.</summary>
    Shrink,

    /// <summary>Lets it stick out.</summary>
    Spill,
}
