using Pellow.Engine.Input;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Older;

/// <summary>Switches an effect off with F1 and on with F2, to compare the two.</summary>
public sealed class post_off : Component
{
    public required SceneObject post;

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.F1))
            post.Active = false;
        if (Keys.WentDown(Key.F2))
            post.Active = true;
    }
}
