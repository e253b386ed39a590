using System.Runtime.InteropServices;

namespace Vorpuffs.Desktop.Window;

/// <summary>Ctrl-C and SIGTERM only raise a flag: the loop sees it and quits on the main thread, so the quit callbacks
/// run there as they do when the window is closed.</summary>
sealed class QuitSignal : IDisposable
{
    readonly List<PosixSignalRegistration> registrations = [];
    volatile bool raised;

    public QuitSignal()
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, Handle));
            }
            catch (PlatformNotSupportedException)
            {
                // Windows has no SIGTERM; closing the console arrives as SIGINT.
            }
        }
    }

    public bool Raised => raised;

    void Handle(PosixSignalContext context)
    {
        context.Cancel = true;
        raised = true;
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
    }
}
