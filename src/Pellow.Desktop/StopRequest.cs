using System.Runtime.InteropServices;

namespace Pellow.Desktop;

/// <summary>Turns the first Ctrl+C or request to terminate into an orderly end after the frame. A second one ends the process at once.</summary>
internal sealed class StopRequest : IDisposable
{
    private readonly PosixSignalRegistration interrupt, terminate;
    private volatile bool wasMade;

    public StopRequest()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Note);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note);
    }

    public bool WasMade => wasMade;

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    private void Note(PosixSignalContext signal)
    {
        signal.Cancel = !wasMade;
        wasMade = true;
    }
}
