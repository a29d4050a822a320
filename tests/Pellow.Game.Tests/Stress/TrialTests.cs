using Pellow.Tools.Stress;

namespace Pellow.Game.Tests.Stress;

/// <summary>The first few cases of each trial of <c>./tool.sh stress</c>. A case throws when the game breaks.</summary>
public class TrialTests
{
    [Theory]
    [InlineData("levels", 40)]
    [InlineData("objects", 10)]
    [InlineData("progress", 6)]
    [InlineData("settings", 4)]
    [InlineData("preferences", 4)]
    [InlineData("bindings", 4)]
    [InlineData("editor", 1)]
    [InlineData("requests", 1)]
    public void TheGameWithstands(string trial, int cases)
    {
        for (var seed = 0; seed < cases; seed++)
            Assert.Null(Record.Exception(() => Trial.Named(trial).Run(seed)));
    }
}
