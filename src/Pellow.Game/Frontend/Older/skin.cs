using Pellow.Engine.Input;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Older;

/// <summary>For trying an outfit on: the key 1 takes it off and 2 puts it on.</summary>
public sealed class skin : Component
{
    public SceneObject?[] outfit1 = new SceneObject?[8];

    protected override void OnFrame()
    {
        if (!Keys.IsHeld(Key.Alpha1) && !Keys.IsHeld(Key.Alpha2))
            return;
        foreach (var piece in outfit1)
            piece?.Active = !Keys.IsHeld(Key.Alpha1);
    }
}
