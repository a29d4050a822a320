using System.Xml.Linq;
using Pellow.Tools;

namespace Pellow.Game.Tests;

/// <summary>The projects under src reference one another one way only, as docs/architecture.md draws them.</summary>
public class ProjectReferenceTests
{
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["Pellow.Container"] = [],
        ["Pellow.Levels"] = ["Pellow.Container"],
        ["Pellow.Engine"] = [],
        ["Pellow.Game"] = ["Pellow.Engine", "Pellow.Levels"],
        // The desktop program starts the inner level server for tests and the bench.
        ["Pellow.Desktop"] = ["Pellow.Game", "Pellow.Server"],
        ["Pellow.Server"] = ["Pellow.Levels", "Pellow.Container"],
    };

    [Fact]
    public void EveryProjectReferencesOnlyThoseBelowIt()
    {
        var projects = Directory.GetFiles(Path.Combine(Repository.Root, "src"), "*.csproj", SearchOption.AllDirectories);

        var references = projects.ToDictionary(
            project => Path.GetFileNameWithoutExtension(project)!,
            project => XDocument.Load(project).Descendants("ProjectReference")
                .Select(reference => Path.GetFileNameWithoutExtension(reference.Attribute("Include")!.Value)).ToArray());

        Assert.Equal(Allowed.Keys.Order(), references.Keys.Order());
        Assert.All(references, project => Assert.Subset(Allowed[project.Key].ToHashSet(), project.Value.ToHashSet()));
    }
}
