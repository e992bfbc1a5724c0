namespace ColdBore.Tests;

/// <summary>Ends the game once the given real time has passed, as the player's quit button would.</summary>
public sealed class QuitAfter(float seconds) : Component
{
    protected override void OnFrame()
    {
        if (Clock.RealTime >= seconds)
            App.Quit();
    }
}
