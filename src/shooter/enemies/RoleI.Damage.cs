namespace ColdBore.Shooter;

public partial class RoleI
{
    public const string DeadTag = "GangstersDeath";

    /// <summary>
    /// The player's weapons send this with true for a head shot. The enemy counts the hit for the player's accuracy,
    /// faces him when he was out of sight, and fights.
    /// </summary>
    public void ApplyDamage(bool bHitHead)
    {
        if (IsDead)
            return;
        if (PlayerRManager.player is { } player)
            player.shoothited++;
        hitedCount++;
        if (!CanSeeTarget(towardPlayer))
            TowardTargetJustNow(towardPlayer);
        ChangeRoleState(RoleState.Fighting);
        Killed(bHitHead);
    }

    /// <summary>
    /// The one death procedure. Takes the power of the gun in the player's hand, doubled for the head, times the
    /// defence; a result of exactly 0 kills.
    /// </summary>
    /// <param name="keepAgent">The second terrorist keeps its strider, stopped, to the end.</param>
    /// <param name="onDeath">What a subclass does to its body after the kill is counted and before the check.</param>
    protected void TakeHit(bool bHitHead, KillBook book, bool keepAgent, Action? onDeath = null)
    {
        var a = GameR.weaponManager?.GetCurSelectWeapon().attackPower ?? 0;
        blood -= defense * (bHitHead ? a + a : a);
        if (blood > 0)
        {
            QDT.qdt?.showEnemyBlood(blood * 0.01f);
            GameSoundResPlayR.gameSoundResPlayR?.PlayHit();
            return;
        }

        RoleDIe();
        blood = 0;
        if (bHitHead)
        {
            QDT.qdt?.ShowHeadShot();
            KillBooks.CountHeadshot(book);
            GameSoundResPlayR.gameSoundResPlayR?.PlayNiceSound();
        }
        KillBooks.CountKill(book);
        QDT.qdt?.showEnemyBlood(0);
        Owner.Tag = DeadTag;
        if (keepAgent)
            StopAgent();
        else
            DestroyAgent();
        GameSoundResPlayR.gameSoundResPlayR?.PlayGDie();
        ChangeRoleState(RoleState.Die);
        onDeath?.Invoke();
        KillBooks.Check(book);
    }

    /// <summary>
    /// The kill's coins go to the match's reward, which the result screen books into the balance. They are not also
    /// added to the balance here, or every kill would be paid twice.
    /// </summary>
    protected void RoleDIe()
    {
        var r = NumericalZombieModeManager.rewardCoins(hitedCount);
        GameManagerR.rewardCoins += r;
        QDT.qdt?.ShowCoins(r);
    }
}
