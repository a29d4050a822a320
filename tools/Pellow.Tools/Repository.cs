namespace Pellow.Tools;

/// <summary>The checkout that the tool was built in, where it writes the content that it makes.</summary>
public static class Repository
{
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Pellow.slnx")))
                folder = folder.Parent;
            return folder?.FullName ?? throw new ToolException("The tool must run from a checkout of the game.");
        }
    }

    public static string Assets => Path.Combine(Root, "assets");
}
