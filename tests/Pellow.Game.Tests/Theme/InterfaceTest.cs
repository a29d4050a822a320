using Pellow.Engine.Hosting;
using Pellow.Engine.Scenes;
using Pellow.Game.Theme;

namespace Pellow.Game.Tests.Theme;

/// <summary>Runs widgets on one canvas with time stopped, as it is under a pause menu.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected static Widgets Ui => Widgets.Dark;

    protected HeadlessDriver Driver { get; } = new();

    /// <summary>What the handlers made by <see cref="Noting"/> were called for, in order.</summary>
    protected List<string> Noted { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Driver.Dispose();
    }

    protected Action Noting(string what) => () => Noted.Add(what);

    protected void Show(params Component[] children)
    {
        Clock.Scale = 0;
        Ui.Canvas("Canvas", 0, children);
        Driver.Run(0.4f);
    }
}
