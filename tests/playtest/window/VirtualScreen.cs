using System.Diagnostics;

namespace ColdBore.Playtest;

/// <summary>
/// An X server without a monitor, for machines without a display. It picks a free display number itself, and it
/// is ended by its own process id, never by name, so that nobody else's server goes with it.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    const string Program = "Xvfb";
    const string Screen = "1920x1080x24";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    readonly Process server;
    readonly string? displayBefore, softwareBefore;

    VirtualScreen()
    {
        displayBefore = Environment.GetEnvironmentVariable("DISPLAY");
        softwareBefore = Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE");

        // With -displayfd the server takes the first free number and writes it out once it accepts connections.
        var start = new ProcessStartInfo(Program, ["-displayfd", "1", "-screen", "0", Screen, "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            var reason = $"{Program} is needed for a window without a display: {failure.Message}";
            throw new InvalidOperationException(reason, failure);
        }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();

        var answer = server.StandardOutput.ReadLineAsync();
        if (!answer.Wait(Patience) || !int.TryParse(answer.Result, out var number))
        {
            Stop();
            throw new InvalidOperationException($"{Program} did not start within {Patience.TotalSeconds} s.");
        }

        Display = $":{number}";
        NativeEnvironment.Set("DISPLAY", Display);

        // A virtual screen has no graphics card behind it; Mesa draws in software.
        NativeEnvironment.Set("LIBGL_ALWAYS_SOFTWARE", "1");
    }

    /// <summary>As DISPLAY wants it, e.g. ":3".</summary>
    public string Display { get; }

    /// <summary>Always a new server, whatever display there is, so that tests keep off the developer's screen.</summary>
    public static VirtualScreen Start() => new();

    /// <summary>Nothing when a display is at hand already.</summary>
    public static VirtualScreen? StartUnlessThereIsADisplay() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            ? new VirtualScreen()
            : null;

    public void Dispose()
    {
        Stop();
        NativeEnvironment.Set("DISPLAY", displayBefore);
        NativeEnvironment.Set("LIBGL_ALWAYS_SOFTWARE", softwareBefore);
    }

    void Stop()
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
