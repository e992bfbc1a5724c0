using System.Runtime.InteropServices;

namespace ColdBore.Desktop;

/// <summary>
/// The Linux sound library prints its own complaints to the terminal when a machine has no sound card. The game
/// already says so once in its log, so those lines are sent nowhere.
/// </summary>
static class AlsaQuiet
{
    // Its error handler takes a format and variable arguments; one that ignores them all may leave the rest unread.
    delegate void ErrorHandler(nint file, int line, nint function, int error, nint format);

    delegate int SetHandler(nint handler);

    static readonly ErrorHandler ignore = (_, _, _, _, _) => { };

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setter))
            Marshal.GetDelegateForFunctionPointer<SetHandler>(setter)(Marshal.GetFunctionPointerForDelegate(ignore));
    }
}
