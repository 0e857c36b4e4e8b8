using System.Runtime.InteropServices;

namespace ThreeBanners.Desktop.Loop;

/// <summary>Raised by the close button, the game itself, a finished measurement, or Ctrl+C.</summary>
internal sealed class QuitSignal
{
    private volatile bool raised;

    public bool IsRaised => raised;

    public void Raise() => raised = true;

    /// <summary>
    /// Ctrl+C and a polite kill close the game as the close button does, so nothing is lost; a second
    /// one ends the process at once.
    /// </summary>
    public IDisposable CatchInterrupts()
    {
        void Close(PosixSignalContext c)
        {
            c.Cancel = !raised;
            Raise();
        }
        return new Registrations(
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Close),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close));
    }

    private sealed class Registrations(params PosixSignalRegistration[] all) : IDisposable
    {
        public void Dispose()
        {
            foreach (var r in all) r.Dispose();
        }
    }
}
