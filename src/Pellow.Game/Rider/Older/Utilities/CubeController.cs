using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Older.Utilities;

/// <summary>Logs what a <see cref="PS4Controller"/> raises, to try a gamepad out.</summary>
public sealed class CubeController : Component
{
    public void TestCallback(string name, float value) => Log.Info($"Testcallback: {name}:{value}");

    public void TestButtonCallback(string name) => Log.Info($"Testcallback: {name} pressed");
}
