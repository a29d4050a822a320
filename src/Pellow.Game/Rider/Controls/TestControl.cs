using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Controls;

/// <summary>A probe for the binding service: logs each press of an action named "Ret", which the game's own bindings lack.</summary>
public sealed class TestControl : Component
{
    protected override void OnFrame()
    {
        if (GameInput.gameInput.GetKeyDown("Ret"))
            Log.Info("RET");
    }
}
