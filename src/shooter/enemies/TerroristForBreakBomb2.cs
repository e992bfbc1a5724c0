namespace ColdBore.Shooter;

/// <summary>
/// The second terrorist of the bomb mode: its kills count in the bomb mode's totals, and unlike its parent it takes its
/// strider off when it dies.
/// </summary>
public class TerroristForBreakBomb2 : Terrorist2
{
    protected override void Killed(bool bHitHead) => TakeHit(bHitHead, KillBook.BreakBomb, keepAgent: false);
}
