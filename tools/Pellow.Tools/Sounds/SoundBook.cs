/*
 * Joins the recipe lists of all the sound classes into one array and passes it to the studio with
 * the caller's arguments.
 */
using Pellow.Tools.Synthesis;

namespace Pellow.Tools.Sounds;

/// <summary>Every sound of the game.</summary>
internal static class SoundBook
{
    public static Recipe[] All =>
        [.. InterfaceSounds.All, .. RideSounds.All, .. RiderSounds.All, .. WeatherSounds.All, .. SwitchSounds.All, .. SwitchLoops.All];

    public static int Run(string[] args) => Studio.Record(All, args);
}
