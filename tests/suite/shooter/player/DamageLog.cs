namespace ColdBore.Tests;

/// <summary>Stands in for an enemy: notes each shot that reaches it and whether it was to the head.</summary>
sealed class DamageLog : Component
{
    public readonly List<bool> hits = [];

    public void ApplyDamage(bool headShot) => hits.Add(headShot);
}
