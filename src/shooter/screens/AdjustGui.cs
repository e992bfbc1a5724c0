namespace ColdBore.Shooter;

/// <summary>How far the screen is from the 854 x 480 that the HUD was laid out for.</summary>
public sealed class AdjustGui : Component
{
    const float LaidOutWidth = 854, LaidOutHeight = 480;

    public static float xScale = 1, yScale = 1;

    protected override void OnCreated()
    {
        xScale = Screen.Width / LaidOutWidth;
        yScale = Screen.Height / LaidOutHeight;
    }
}
