using SDL;
using static SDL.SDL3;

namespace ColdBore.Desktop;

/// <summary>The system's video: asked for before anything else, so that a machine without a display says so at once.</summary>
public static class Display
{
    /// <summary>Each call is matched by one <see cref="Release"/>.</summary>
    /// <exception cref="StartFailure">There is no display to open a window on.</exception>
    public static void Claim()
    {
        // The name under which the system lists the game, in its sound mixer for one.
        SDL_SetHint(SDL_HINT_APP_NAME, "Cold Bore");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartFailure($"No display could be opened for the game's window: {SDL_GetError()}");
    }

    public static void Release() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
}
