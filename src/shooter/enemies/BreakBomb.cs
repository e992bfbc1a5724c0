namespace ColdBore.Shooter;

/// <summary>
/// A bomb to defuse. The defuse bar's "Breaked" reports it and takes it away; a lost match sets off every bomb still in
/// place.
/// </summary>
public sealed class BreakBomb : Component
{
    public const string BombTag = "BombBreak";

    public bool bBreaked;

    /// <summary>What the blast leaves in the scene.</summary>
    public Template? explosionEffect;

    /// <summary>Has gone off.</summary>
    public bool bDestroy;

    /// <summary>The defuse bar has filled. It comes once: the bomb is gone after it.</summary>
    public void Breaked()
    {
        bBreaked = true;
        BreakBombModeManager.breakBombModeManager?.CheckBreakBombs();
        GamePlayR.gameSoundResPlay?.PlayGoodOne();
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (GameR.gameManager is not { bGameOver: true, bWin: false } || bDestroy)
            return;
        explosionEffect?.Create(Owner.Position, Quaternion.Identity);
        bDestroy = true;
        Owner.Destroy();
    }
}
