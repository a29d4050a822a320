using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

public sealed partial class Element
{
    [NotCopied] private FadeGroup? group;

    /// <summary>What the canvas groups on and above the element leave of its opacity.</summary>
    public float Alpha { get; private set; } = 1;

    /// <summary>The pixels that the element may cover.</summary>
    internal Area Clip { get; private set; }

    internal bool Interactive { get; private set; } = true;

    internal bool TakesPointer { get; private set; }

    [field: NotCopied]
    internal bool WasPlaced { get; private set; }

    [field: NotCopied]
    internal Control? Control { get; private set; }

    /// <summary>Passing effects that parts apply anew each frame, so that they never fight game code over the object's placement.</summary>
    internal float Fade { get; set; } = 1;

    /// <inheritdoc cref="Fade"/>
    internal float Swell { get; set; } = 1;

    /// <inheritdoc cref="Fade"/>
    internal Vector2 Shift { get; set; }

    /// <summary><see cref="Alpha"/> with the passing effects.</summary>
    public float DrawnAlpha { get; private set; } = 1;

    /// <summary>Takes what an element hands down from its parent, or from the screen for a canvas's own element.</summary>
    internal void Inherit(Element? parent, Area screen, float canvasScale)
    {
        var pivot = size * Pivot;
        var local = Owner.Local;
        ToScreen = parent is null
            ? Matrix3x2.CreateScale(canvasScale)
            : Matrix3x2.CreateTranslation(-size / 2) * Matrix3x2.CreateScale(Swell) * Matrix3x2.CreateTranslation(size / 2 - pivot)
                * local.ToMatrix() * Matrix3x2.CreateTranslation(corner + pivot + Shift) * parent.ToScreen;
        if (OnTop)
            KeepInside(screen);

        Clip = parent is null || OnTop ? screen : parent.Clips ? parent.Clip.Intersection(parent.ScreenArea) : parent.Clip;
        Alpha = (parent?.Alpha ?? 1) * (group?.Alpha ?? 1);
        DrawnAlpha = (parent?.DrawnAlpha ?? 1) * (group?.Alpha ?? 1) * Fade;
        Interactive = (parent?.Interactive ?? true) && (group?.Interactive ?? true);
        TakesPointer = (parent?.TakesPointer ?? true) && (group?.BlocksPointer ?? true);
        WasPlaced = true;
    }

    private void KeepInside(Area screen)
    {
        var area = ScreenArea;
        var push = Vector2.Max(screen.Min - area.Min, Vector2.Min(default, screen.Max - area.Max));
        ToScreen *= Matrix3x2.CreateTranslation(push);
    }
}
