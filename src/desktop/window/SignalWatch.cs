using System.Runtime.InteropServices;

namespace ColdBore.Desktop;

/// <summary>
/// Ending the process from outside (Ctrl+C, a logout, a kill) ends the loop instead, so that the game still shuts
/// down and saves. Without this the runtime would end the process on the spot.
/// </summary>
public sealed class SignalWatch : IDisposable
{
    readonly List<PosixSignalRegistration> registrations = [];
    volatile bool stopAsked;

    public SignalWatch()
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
        {
            registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                stopAsked = true;
            }));
        }
    }

    /// <summary>Set from the thread that took the signal; the loop reads it between frames.</summary>
    public bool StopAsked => stopAsked;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
