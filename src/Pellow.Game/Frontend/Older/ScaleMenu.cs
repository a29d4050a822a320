using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;

namespace Pellow.Game.Frontend.Older;

/// <summary>Two sizes for the canvas on its object: large for fingers and small for a mouse.</summary>
public sealed class ScaleMenu : Component
{
    private static readonly Vector2 TouchSize = new(2100);
    private static readonly Vector2 DeskSize = new(4000);

    /// <summary>Keeps the large size on a desk too.</summary>
    public bool mobile_act;

    public void mobile() => Owner.Require<Canvas>().ReferenceSize = TouchSize;

    public void pc()
    {
        if (!mobile_act)
            Owner.Require<Canvas>().ReferenceSize = DeskSize;
    }
}
