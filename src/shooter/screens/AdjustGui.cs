namespace ColdBore.Shooter;

/// <summary>How much larger the screen is than the 854 × 480 that the screens were laid out for.</summary>
public sealed class AdjustGui : Component
{
    public const float DesignWidth = 854, DesignHeight = 480;

    public static float xScale = 1, yScale = 1;

    protected override void OnCreated()
    {
        xScale = Screen.Width / DesignWidth;
        yScale = Screen.Height / DesignHeight;
    }
}
