namespace ColdBore.Desktop;

/// <summary>Runs the game in its window at the display's pace until the game quits or the window closes.</summary>
public static class GameLoop
{
    public static void Run(GameWindow window, SignalWatch? signals = null)
    {
        var pacer = new FramePacer(window.RefreshRate, window.WaitsForDisplay);
        var seconds = pacer.Period;
        while (!App.IsQuitting && window.IsOpen && signals?.StopAsked != true)
        {
            window.HandleEvents();
            App.Step(seconds);
            window.Present();
            seconds = pacer.EndFrame();
        }
    }
}
