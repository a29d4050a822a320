namespace Pellow.Tools;

/// <summary>Why finding types by reflection is safe in the tool's native program.</summary>
internal static class ToolTrimming
{
    public const string WholeAssembly = "The tool's assembly is kept whole in its native program (Pellow.Tools.csproj).";
}
