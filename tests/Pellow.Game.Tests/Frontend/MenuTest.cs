using Pellow.Engine.Display;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Frontend.Menu;

namespace Pellow.Game.Tests.Frontend;

/// <summary>A game whose menu a test opens and clicks through.</summary>
public abstract class MenuTest : GameTest
{
    protected static SelectMenu Menu => Stage.All<SelectMenu>().Single();

    protected static HeadlessWindow Desktop => (HeadlessWindow)Window.Current;

    protected static Vector3 CameraPosition => Camera.Main!.Owner.Position;

    /// <summary>Clicks one button after another and lets each screen arrive.</summary>
    protected void Click(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Game.Click(button);
            Game.Run(0.4f);
        }
    }
}
