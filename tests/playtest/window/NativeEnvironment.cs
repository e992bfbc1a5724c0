using System.Runtime.InteropServices;

namespace ColdBore.Playtest;

/// <summary>
/// Sets environment variables where native libraries read them too: the runtime keeps its own copy, which the
/// system's display and OpenGL libraries never see.
/// </summary>
public static partial class NativeEnvironment
{
    public static void Set(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (OperatingSystem.IsWindows())
            return;
        _ = value is null ? UnsetNative(name) : SetNative(name, value, 1);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNative(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetNative(string name);
}
