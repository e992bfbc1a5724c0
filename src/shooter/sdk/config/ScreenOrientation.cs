namespace ColdBore.Shooter;

/// <summary>How a phone's screen is held, by the engine's numbers.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    AutoRotation = 5,
}
