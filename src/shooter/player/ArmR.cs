namespace ColdBore.Shooter;

/// <summary>The crosshair, whose spread the gloves narrow.</summary>
public sealed class ArmR : Component
{
    /// <summary>The crosshair's spread in screen pixels.</summary>
    public static float lSize = 20;
}
