using System.Runtime.InteropServices;

namespace ColdBore.Desktop;

/// <summary>
/// Ending the process from outside (Ctrl+C, a logout, a kill) closes the window instead, so that the game still
/// shuts down and saves. Without this the runtime would end the process on the spot.
/// </summary>
public sealed class SignalWatch : IDisposable
{
    readonly List<PosixSignalRegistration> registrations = [];

    public SignalWatch(GameWindow window)
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
        {
            registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                window.CloseSoon();
            }));
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
