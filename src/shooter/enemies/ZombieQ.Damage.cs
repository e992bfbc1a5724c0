namespace ColdBore.Shooter;

public partial class ZombieQ
{
    /// <summary>Seconds: the bounds of the least time until the next hit reaction, drawn anew at each.</summary>
    const float HitPauseMin = 0, HitPauseMax = 2;

    /// <summary>
    /// Every hit groans and may make the zombie flinch; a living one shows its health, a dead one is counted in the
    /// zombie mode's totals, or the elite mode's, and bursts at the head. Its own death sound stands for the cry.
    /// </summary>
    protected override void Killed(bool bHitHead)
    {
        var book = GameR.modeManager?.curMode == GameMode.EliteMode ? KillBook.Elite : KillBook.Zombie;
        var dead = Wound(bHitHead);
        zbSound?.ZombieHitedSound();
        if (Clock.Time - preHitTime > hitTimeInterval)
        {
            ChangeRoleState(RoleState.Hited);
            preHitTime = Clock.Time;
            hitTimeInterval = Dice.Rules.Range(HitPauseMin, HitPauseMax);
        }
        if (!dead)
        {
            QDT.qdt?.showEnemyBlood(fullBlood > 0 ? blood / fullBlood : 0);
            return;
        }
        Die(bHitHead, book, keepAgent: false, deathCry: false, onDeath: Burst);
    }

    void Burst() => GamePlayR.effectsManager?.PlayZombieDieExplosion((headObj ?? Owner).Position);
}
