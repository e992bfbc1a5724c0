namespace ColdBore.Shooter;

/// <summary>The first terrorist of the bomb mode: its kills count in the bomb mode's totals.</summary>
public class TerroristForBreakBomb : Terrorist
{
    protected override void Killed(bool bHitHead) => TakeHit(bHitHead, KillBook.BreakBomb, keepAgent: false);
}
