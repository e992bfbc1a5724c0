namespace ColdBore.Shooter;

/// <summary>The screen against the layout that the screens were drawn for, 854 by 480 pixels.</summary>
public sealed class AdjustGui : Component
{
    const float DesignWidth = 854, DesignHeight = 480;

    public static float xScale = Screen.Width / DesignWidth;
    public static float yScale = Screen.Height / DesignHeight;
}
