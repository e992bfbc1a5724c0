using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace ColdBore.Desktop;

/// <summary>
/// Plays the mixer's output on the system's sound card. The card's own thread pulls the rendered samples; without a
/// card the game runs silent, and the mixer goes on keeping time just the same.
/// </summary>
public static unsafe class SoundDevice
{
    // A delegate, not an unmanaged entry point, so that a test's unloadable copy of the game can open it too.
    static readonly StreamFeed feed = Feed;
    static readonly nint feedPointer = Marshal.GetFunctionPointerForDelegate(feed);

    // Big enough for any request a card makes at once; larger ones are served in pieces.
    static readonly float[] chunk = new float[8192];

    static SDL_AudioStream* stream;

    public static bool IsOpen => stream is not null;

    /// <summary>Opens the default output at the mixer's rate in stereo. Never throws: a failure is logged once.</summary>
    public static void Open()
    {
        if (IsOpen)
            return;
        try
        {
            AlsaQuiet.Silence();
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                Log.Warning($"No sound, the game runs silent: {SDL_GetError()}");
                return;
            }

            var layout = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Mixer.SampleRate };
            var callback = (delegate* unmanaged[Cdecl]<nint, SDL_AudioStream*, int, int, void>)feedPointer;
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &layout, callback, 0);
            if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            {
                Log.Warning($"No sound card could be opened, the game runs silent: {SDL_GetError()}");
                if (stream is not null)
                    SDL_DestroyAudioStream(stream);
                stream = null;
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
                return;
            }
            App.AtShutDown(Close);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Warning($"No sound library, the game runs silent: {failure.Message}");
            stream = null;
        }
    }

    /// <summary>Stops the card's thread before anything it reads goes away. Safe to call twice.</summary>
    public static void Close()
    {
        if (!IsOpen)
            return;
        SDL_DestroyAudioStream(stream);
        stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>On the card's thread: hands over as many samples as it asks for, silence where the mix has none yet.</summary>
    static void Feed(nint userData, SDL_AudioStream* target, int wanted, int total)
    {
        // Whole stereo frames of 4-byte samples, rounded up.
        var samples = (wanted + 7) / 8 * Mixer.Channels;
        try
        {
            fixed (float* start = chunk)
            {
                while (samples > 0)
                {
                    var count = Math.Min(samples, chunk.Length);
                    Mixer.Read(chunk.AsSpan(0, count));
                    SDL_PutAudioStreamData(target, (nint)start, count * sizeof(float));
                    samples -= count;
                }
            }
        }
        catch (Exception failure)
        {
            // An exception must not leave this thread: it would end the process.
            Faults.Report(nameof(SoundDevice), failure);
        }
    }
}
