namespace ColdBore.Shooter;

/// <summary>An enemy's gun, which picks its clips and gun sounds.</summary>
public enum GType
{
    GTAK47,
    GTM4,
    GTSNIPER,
    GTKNIFE,
}
