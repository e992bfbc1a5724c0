namespace ColdBore.Shooter;

public partial class ZombieQ
{
    /// <summary>Seconds: the bounds of the least time until the next hit reaction, drawn anew at each.</summary>
    const float HitPauseMin = 0, HitPauseMax = 2;

    /// <summary>
    /// Every hit groans and may make the zombie flinch; a living one shows its health, a dead one is counted in the
    /// zombie mode's totals, or the elite mode's, and bursts at the head.
    /// </summary>
    protected override void Killed(bool bHitHead)
    {
        var elite = GameR.modeManager?.curMode == GameMode.EliteMode;
        var a = GameR.weaponManager?.GetCurSelectWeapon().attackPower ?? 0;
        blood -= defense * (bHitHead ? a + a : a);
        zbSound?.ZombieHitedSound();
        if (Clock.Time - preHitTime > hitTimeInterval)
        {
            ChangeRoleState(RoleState.Hited);
            preHitTime = Clock.Time;
            hitTimeInterval = Dice.Rules.Range(HitPauseMin, HitPauseMax);
        }
        if (blood > 0)
        {
            QDT.qdt?.showEnemyBlood(fullBlood > 0 ? blood / fullBlood : 0);
            return;
        }

        RoleDIe();
        ChangeRoleState(RoleState.Die);
        blood = 0;
        if (bHitHead)
        {
            QDT.qdt?.ShowHeadShot();
            if (elite)
                EliteQModeManager.headshots++;
            else
                ZombieQModeManager.headshots++;
            GameSoundResPlayR.gameSoundResPlayR?.PlayNiceSound();
        }
        if (elite)
            EliteQModeManager.killedCount++;
        else
            ZombieQModeManager.killedCount++;
        QDT.qdt?.showEnemyBlood(0);
        Owner.Tag = RoleI.DeadTag;
        if (man is not null)
        {
            man.IsStopped = true;
            man.Remove();
            man = null;
        }
        if (elite)
            EliteQModeManager.eliteQModeManager?.CheckQAndC();
        else
            ZombieQModeManager.zombieQModeManager?.CheckQZombies();
        GamePlayR.effectsManager?.PlayZombieDieExplosion((headObj ?? Owner).Position);
    }
}
