namespace ColdBore.Tests;

/// <summary>Stands in for the player's health: adds up the damage that enemies send.</summary>
sealed class Wounds : Component
{
    public float taken;
    public int hits;

    /// <summary>Game time of each hit.</summary>
    public readonly List<float> times = [];

    public void ApplyDamage(float amount)
    {
        taken += amount;
        hits++;
        times.Add(Clock.Time);
    }
}
