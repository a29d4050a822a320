namespace Pellow.Game.Core;

/// <summary>Stands in for an analytics service: events go to the log and nowhere else.</summary>
public static class Analytics
{
    public static void Report(string eventName) => Log.Info($"analytics {eventName}");
}
