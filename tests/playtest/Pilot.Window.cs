namespace ColdBore.Playtest;

public sealed partial class Pilot
{
    /// <summary>
    /// Opens a real window that draws and shows every frame and keeps each shot as FOLDER/NAME.png. The pilot alone
    /// plays: the real keyboard and mouse are not passed on. Open it inside the fresh copy that it is to show.
    /// </summary>
    public GameWindow OpenWindow(string shotFolder, WindowSettings? settings = null)
    {
        var window = new GameWindow(settings ?? new WindowSettings { VSync = false, PassesInput = false, FollowsScreen = true });
        AfterFrame = window.Frame;
        Photographer = name => window.SaveScreenshot(Path.Combine(shotFolder, name + ".png"));
        return window;
    }
}
