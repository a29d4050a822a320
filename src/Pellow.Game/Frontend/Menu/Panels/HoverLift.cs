using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;

namespace Pellow.Game.Frontend.Menu.Panels;

/// <summary>Lifts a card a little while it is pointed at or has the focus.</summary>
public sealed class HoverLift : Component
{
    private const float Height = 8;
    private const float Rate = 18;

    protected override void OnFrame()
    {
        var card = Owner.Require<Control>();
        var goal = card.Interactive && ((card.IsHovered && card.IsUsable) || (Focus.IsShown && Focus.Current == card)) ? Height : 0;
        Owner.LocalPosition = new(0, float.Lerp(Owner.LocalPosition.Y, goal, Numbers.Smoothing(Rate, Clock.RealFrameSeconds)), 0);
    }
}
