using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace ColdBore.Desktop;

/// <summary>
/// The game's window with its OpenGL 3.3 context. It shows the game's fixed screen at the window's own resolution,
/// with bars where the shapes differ, and passes the player's input on.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Cold Bore";
    const int MinimumSide = 160;
    const double UsualRefreshRate = 60;

    // Of the display, at most, for a window that would not fit: room is left for the title bar and the task bar.
    const double FillShare = 0.9;
    static readonly Version Needed = new(3, 3);

    readonly WindowSettings settings;
    readonly WindowEvents events;
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly Renderer renderer;
    bool displayClaimed, disposed;
    float pointsToPixels = 1;

    /// <exception cref="StartFailure">No display, no window, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSettings settings)
    {
        this.settings = settings;
        events = new WindowEvents(this);
        try
        {
            Display.Claim();
            displayClaimed = true;
            window = CreateWindow(settings);
            context = CreateContext(window);
            Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            CheckVersion(Gl);
            WaitsForDisplay = settings.VSync && (SDL_GL_SetSwapInterval(-1) || SDL_GL_SetSwapInterval(1));
            if (!WaitsForDisplay)
                SDL_GL_SetSwapInterval(0);
            renderer = new Renderer(Gl);
            Measure();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GL Gl { get; } = null!;

    public Viewport Viewport { get; private set; }

    /// <summary>Closed by the player or the system; the loop ends.</summary>
    public bool IsOpen { get; private set; } = true;

    public bool WaitsForDisplay { get; }

    /// <inheritdoc cref="Renderer.Passes"/>
    public PassClock Passes => renderer.Passes;

    public bool CapturesPointer { get; private set; }

    /// <summary>Of the display that the window is on, in frames a second.</summary>
    public double RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>
    /// Takes what happened since the last call. With <see cref="WindowSettings.PassesInput"/> off it only keeps the
    /// window alive.
    /// </summary>
    public void HandleEvents()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            if (settings.PassesInput)
                events.Handle(report);
        }
        if (settings.PassesInput)
            FollowCapture();
        FollowSleep();
    }

    /// <summary>Draws the game as it now is and shows it.</summary>
    public void Present()
    {
        Draw();
        SDL_GL_SwapWindow(window);
        Passes.End("swap");
    }

    /// <summary>For a driver that steps the game itself: takes events, draws and shows.</summary>
    public void Frame()
    {
        HandleEvents();
        Present();
    }

    /// <summary>Draws the game as it now is again and keeps the game's screen as a PNG at the window's resolution.</summary>
    public void SaveScreenshot(string path)
    {
        Draw();
        Screenshot.Save(Gl, Viewport, path);
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void Close()
    {
        IsOpen = false;
        App.Quit();
    }

    /// <summary>A point in window coordinates from the top left, as the system reports the mouse.</summary>
    public Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * pointsToPixels, Screen.Size);

    public Vector2 ToScreenFromFraction(float x, float y) =>
        Viewport.ToScreen(new Vector2(x * Viewport.WindowWidth, y * Viewport.WindowHeight), Screen.Size);

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        renderer?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        if (displayClaimed)
            Display.Release();
    }

    static SDL_Window* CreateWindow(WindowSettings settings)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, Needed.Major);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, Needed.Minor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (settings.FullScreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        var (width, height) = FitOnDisplay(settings.Width, settings.Height);
        var window = SDL_CreateWindow(Title, width, height, flags);
        if (window is null)
            throw new StartFailure($"The game's window could not be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, MinimumSide, MinimumSide);
        return window;
    }

    /// <summary>A window larger than the display would hang off its edges: it opens smaller, in the same shape.</summary>
    static (int Width, int Height) FitOnDisplay(int width, int height)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0 || usable.h <= 0)
            return (width, height);
        var scale = Math.Min(1, Math.Min(usable.w * FillShare / width, usable.h * FillShare / height));
        return ((int)(width * scale), (int)(height * scale));
    }

    static SDL_GLContextState* CreateContext(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartFailure($"The game needs OpenGL {Needed}, which this system cannot give: {SDL_GetError()}");
        SDL_GL_MakeCurrent(window, context);
        return context;
    }

    static void CheckVersion(GL gl)
    {
        var version = new Version(gl.GetInteger(GetPName.MajorVersion), gl.GetInteger(GetPName.MinorVersion));
        if (version < Needed)
            throw new StartFailure($"The game needs OpenGL {Needed}, and this system has only {version}.");
    }

    void Draw()
    {
        Measure();
        renderer.Draw(Viewport);
    }

    void Measure()
    {
        if (settings.FollowsScreen)
            FollowScreen();

        int pixelWidth, pixelHeight, pointWidth, pointHeight;
        SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
        SDL_GetWindowSize(window, &pointWidth, &pointHeight);
        pointsToPixels = pointWidth > 0 ? (float)pixelWidth / pointWidth : 1;
        Viewport = Letterbox.Fit(Screen.Width, Screen.Height, pixelWidth, pixelHeight);
        Screen.Magnification = (float)Viewport.Height / Screen.Height;
    }

    void FollowScreen()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        if (width != Screen.Width || height != Screen.Height)
        {
            SDL_SetWindowSize(window, Screen.Width, Screen.Height);
            SDL_SyncWindow(window);
        }
    }

    void FollowSleep()
    {
        if (Screen.NeverSleeps == SDL_ScreenSaverEnabled())
            _ = Screen.NeverSleeps ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    // The game asks for the pointer only during play; the window lets it go whenever the player is elsewhere.
    void FollowCapture()
    {
        var wanted = Input.CapturesPointer && App.HasFocus;
        if (wanted == CapturesPointer)
            return;
        CapturesPointer = wanted;
        SDL_SetWindowRelativeMouseMode(window, wanted);
    }
}
