namespace ColdBore.Shooter;

/// <summary>
/// The level mode's terrorist. The first hit on any of them starts the level's fight; its kills count in the level
/// mode's totals, and its body keeps a stopped, flattened strider.
/// </summary>
public class TerroristForLevel : Terrorist2
{
    /// <summary>Metres: a body on the ground no longer stands in anyone's way.</summary>
    const float FlatHeight = 0.01f;

    protected override void Killed(bool bHitHead)
    {
        if (IsDead)
            return;
        // Before the damage, so that a kill at the first hit already finds the fight begun.
        bStartFight = true;
        TakeHit(bHitHead, KillBook.Level, keepAgent: true, onDeath: Flatten);
    }

    void Flatten()
    {
        if (man is not null)
            man.Height = FlatHeight;
    }
}
