using Pellow.Tools.Stress;

namespace Pellow.Game.Tests.Stress;

/// <summary>A few cases of each trial of <c>./tool.sh stress</c>. A case throws when the game breaks.</summary>
public class TrialTests
{
    [Theory]
    [InlineData("levels", 0, 30)]
    [InlineData("objects", 0, 10)]
    [InlineData("progress", 0, 6)]
    [InlineData("settings", 0, 3)]
    [InlineData("preferences", 0, 3)]
    [InlineData("bindings", 0, 3)]
    [InlineData("heavy", 7, 1)]
    [InlineData("editor", 0, 1)]
    [InlineData("input", 4, 1)]
    [InlineData("saves", 18, 9)]
    [InlineData("requests", 0, 1)]
    public void TheGameWithstands(string trial, int first, int cases)
    {
        for (var seed = first; seed < first + cases; seed++)
            Assert.Null(Record.Exception(() => Trial.Named(trial).Run(seed)));
    }
}
