namespace ColdBore.Shooter;

public abstract partial class EnemyRole<TFamily>
{
    public const string DeadTag = "GangstersDeath";

    /// <summary>The player's weapons send this with true for a head shot; a hit on the dead changes nothing.</summary>
    public void ApplyDamage(bool bHitHead)
    {
        if (IsDead)
            return;
        hitedCount++;
        ReactToHit();
        Killed(bHitHead);
    }

    /// <summary>What a family does when hit, between counting the hit and the death procedure.</summary>
    protected virtual void ReactToHit() { }

    protected virtual void Killed(bool bHitHead) { }

    /// <summary>
    /// The hit's damage: the power of the gun in the player's hand when the hit arrives, whatever sent it, doubled for
    /// the head, times the defence. True when it killed: a result of exactly 0 is a death.
    /// </summary>
    protected bool Wound(bool bHitHead)
    {
        var a = GameR.weaponManager?.GetCurSelectWeapon().attackPower ?? 0;
        blood -= defense * (bHitHead ? a + a : a);
        return blood <= 0;
    }

    /// <summary>The hit of a gun-carrying enemy: a living one shows its health and grunts; a dead one dies with a cry.</summary>
    /// <param name="keepAgent">The second terrorist keeps its strider, stopped, to the end.</param>
    /// <param name="onDeath">What a subclass does to its body once the mode has had its check.</param>
    protected void TakeHit(bool bHitHead, KillBook book, bool keepAgent = false, Action? onDeath = null)
    {
        if (!Wound(bHitHead))
        {
            QDT.qdt?.showEnemyBlood(blood * 0.01f);
            GameSoundResPlayR.gameSoundResPlayR?.PlayHit();
            return;
        }
        Die(bHitHead, book, keepAgent, deathCry: true, onDeath);
    }

    /// <summary>
    /// The one death procedure: the reward, the head shot, the kill in the mode's totals, the dead tag that hides the body
    /// from searches for the living, the strider, the death state, the mode's check, and then what becomes of the body.
    /// </summary>
    protected void Die(bool bHitHead, KillBook book, bool keepAgent, bool deathCry, Action? onDeath)
    {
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
        if (deathCry)
            GameSoundResPlayR.gameSoundResPlayR?.PlayGDie();
        ChangeRoleState(RoleState.Die);
        KillBooks.Check(book);
        onDeath?.Invoke();
    }

    /// <summary>
    /// The kill's coins go to the match's reward. The result screen books the reward into the balance, so they are not
    /// also added to it here, or every kill would be paid twice.
    /// </summary>
    protected void RoleDIe()
    {
        var r = NumericalZombieModeManager.rewardCoins(hitedCount);
        GameManagerR.rewardCoins += r;
        ShowCoinGain(r);
    }

    /// <summary>A family that shows the kill's coins rising over the body.</summary>
    protected virtual void ShowCoinGain(int coins) { }
}
