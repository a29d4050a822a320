using Pellow.Desktop;
using Pellow.Engine.Hosting;
using Pellow.Game.Core.Online;
using Pellow.Game.Scenes;

namespace Pellow.Tools;

/// <summary>The whole game without a window, for the tools and the tests. No scene is loaded yet.</summary>
public partial class HeadlessGame : HeadlessDriver
{
    public HeadlessGame(Func<Platform, Platform>? configure = null) : base(configure)
    {
        ServerLink.Launcher = InnerServer.Launch;
        PellowGame.Install();
    }
}
