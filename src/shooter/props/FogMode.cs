namespace ColdBore.Shooter;

/// <summary>How fog thickens with distance. The renderer's fog is exponential; a linear fog is drawn as the exponential one that is as thick at its end.</summary>
public enum FogMode
{
    Linear = 1,
    Exponential = 2,
    ExponentialSquared = 3,
}
