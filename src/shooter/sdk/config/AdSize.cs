namespace ColdBore.Shooter;

/// <summary>A banner's size in the ad network's density-free pixels.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static AdSize Banner => new(320, 50);

    public static AdSize MediumRectangle => new(300, 250);
}
