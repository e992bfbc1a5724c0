using System.Globalization;

namespace ColdBore.Platform;

/// <summary>The running application: its start, the order of a frame, and its end.</summary>
public static class App
{
    static readonly Stack<Action> cleanUps = [];

    /// <summary>The game has asked to end; whoever drives the frames stops.</summary>
    public static bool IsQuitting { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    public static void Start(AppSettings settings)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        (Screen.Width, Screen.Height) = (settings.ScreenWidth, settings.ScreenHeight);
        Input.UsesTouch = settings.UsesTouch;
        Dice.Seed(settings.Seed);
        DataFolder.Open(settings.DataFolder);
        Log.Open(DataFolder.Logs);
        Stores.Open(DataFolder.Saves);
    }

    /// <summary>Runs one frame that took the given real time. Drawing follows, and only reads.</summary>
    public static void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        Scenes.Advance();
        Stage.RunStarts();

        while (Clock.BeginPhysicsStep())
            StepPhysics();
        Simulation.ShowBetweenSteps();

        Input.Advance();
        Stage.Run(Phase.Frame);
        Scheduler.Resume(Moment.Frame);
        Stage.Run(Phase.Animation);
        Stage.Run(Phase.LateFrame);
        Mixer.Step();
        Stage.Run(Phase.GuiPass);
        Scheduler.Resume(Moment.EndOfFrame);
        Stage.FinishDestruction();
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        Stage.Run(Phase.FocusChanged);
    }

    public static void Quit() => IsQuitting = true;

    /// <summary>Has something closed or saved when the application ends; the last registered runs first.</summary>
    public static void AtShutDown(Action cleanUp) => cleanUps.Push(cleanUp);

    public static void ShutDown()
    {
        while (cleanUps.TryPop(out var cleanUp))
            cleanUp();
    }

    static void StepPhysics()
    {
        Simulation.BeginStep();
        Stage.Run(Phase.PhysicsStep);
        Simulation.Step();
        Scheduler.Resume(Moment.PhysicsStep);
        Clock.EndPhysicsStep();
    }
}
