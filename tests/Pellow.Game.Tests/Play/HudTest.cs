using Pellow.Engine.Input;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Rider;
using Pellow.Tools.Levels.Building;

namespace Pellow.Game.Tests.Play;

/// <summary>A short flat course with the finish at 60, and the server behind a tap.</summary>
public abstract class HudTest : GameTest
{
    protected HudTest()
    {
        Level.Box((200, -1), 500, 2, 0x808080);
        Level.Start((0, 0));
        Level.Finish((60, 0));
    }

    protected LevelBuilder Level { get; } = new();

    protected string Name { get; set; } = BuiltInLevels.Challenges[1];

    protected SaveBestClass Progress => GameFiles.ReadProgress(Name);

    protected static float RiderX => SelectPlayer.Chosen!.Require<join>().centr.Position.X;

    protected void Play(string route = Routes.Challenge) => Game.Play(Level.ToRecord(), Name, route);

    /// <summary>Pedals until the condition holds, and lets the interface settle.</summary>
    protected void PedalUntil(Func<bool> condition)
    {
        Game.Hold(Key.UpArrow);
        Game.RunUntil(condition, seconds: 20);
        Game.Release(Key.UpArrow);
        Game.Run(0.3f);
    }

    protected void RideToTheEnd() => PedalUntil(() => Game.IsShown("FinishMenu"));

    protected void Pause()
    {
        Game.Press(Key.Escape);
        Game.Run(0.3f);
    }
}
