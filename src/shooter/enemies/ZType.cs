namespace ColdBore.Shooter;

/// <summary>A zombie's model; the boss has its own clips and speeds.</summary>
public enum ZType
{
    Zombie1,
    Zombie2,
    Boss,
}
