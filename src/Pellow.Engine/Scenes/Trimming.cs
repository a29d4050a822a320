namespace Pellow.Engine.Scenes;

/// <summary>Why finding members by name is safe in the native program.</summary>
internal static class Trimming
{
    public const string WholeAssemblies = "The native program keeps the game's assemblies whole (Directory.Build.props).";
}
