using Pellow.Engine.Animation;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Older.Utilities;

/// <summary>Lets an event of an animation freeze the animator on its object.</summary>
public sealed class animstop : Component
{
    public void AnimStop()
    {
        Log.Info($"ssssstop called at: {Clock.FrameSeconds}");
        Owner.Require<MotionPlayer>().Speed = 0;
    }
}
