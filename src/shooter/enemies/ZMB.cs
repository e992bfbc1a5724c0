namespace ColdBore.Shooter;

/// <summary>A zombie's rank, which picks its health and attack.</summary>
public enum ZMB
{
    Zombie,
    MediumBoss,
    Boss,
}
