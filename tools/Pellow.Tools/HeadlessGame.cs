using Pellow.Desktop;
using Pellow.Engine.Hosting;
using Pellow.Game.Core.Online;
using Pellow.Game.Scenes;
using Pellow.Server;

namespace Pellow.Tools;

/// <summary>The whole game without a window, for the tools and the tests. No scene is loaded yet.</summary>
public partial class HeadlessGame : HeadlessDriver
{
    /// <summary>The tools and tests sign up, log in and rate as many players from one machine.</summary>
    public static readonly RequestLimits ManyPlayers = new() { LoginsPerMinute = 10_000, RegistrationsPerHour = 10_000, RatingsPerMinute = 10_000 };

    public HeadlessGame(Func<Platform, Platform>? configure = null) : base(configure)
    {
        ServerLink.Launcher = folder => InnerServer.Launch(folder, ManyPlayers);
        PellowGame.Install();
    }
}
