namespace ColdBore.Shooter;

/// <summary>
/// A gangster of the first family with a rifle: it fights in bursts from a clip of 30, reloads on the move or standing,
/// hides, waits and searches as its state asks, and its rifle picks its clips and gun sounds.
/// </summary>
public partial class GangsterQ : RoleImp
{
    /// <summary>Rounds in a full clip.</summary>
    public const float ClipSize = 30;

    /// <summary>The M4 clips are the AK47's with this after the name, the deaths excepted.</summary>
    const string M4Suffix = "_m";

    static readonly string[] dieClips = ["death1", "death2", "death3", "death_crouch"];
    static readonly string[] idleClips = ["idle", "crouch_idle"];
    static readonly string[] runClips = ["run"];
    static readonly string[] walkClips = ["walk"];
    static readonly string[] reloadClips = ["run_reload", "crouch_reload", "stand_reload"];
    static readonly string[] shootClips = ["shoot", "walk_shoot", "run_shoot", "crouch_shoot"];

    public Emitter? fireEffectParticleSystem;
    public float bulletsPerClip = ClipSize;
    public GType gtType;

    public void SetGType(GType type) => gtType = type;

    protected override void OnStart()
    {
        StartRole();
        StandOnGrid();
        var suffix = gtType == GType.GTM4 ? M4Suffix : "";
        AddClips(RoleAnim.DieAnim, dieClips, "");
        AddClips(RoleAnim.IdleAnim, idleClips, suffix);
        AddClips(RoleAnim.RunAnim, runClips, suffix);
        AddClips(RoleAnim.WalkAnim, walkClips, suffix);
        AddClips(RoleAnim.ReloadAnim, reloadClips, suffix);
        AddClips(RoleAnim.ShootAnim, shootClips, suffix);
        AnimAddOk();
    }

    void AddClips(RoleAnim list, string[] names, string suffix)
    {
        foreach (var name in names)
            AddAnimName(list, name + suffix);
    }

    protected override void OnLateFrame()
    {
        if (GameR.tmpgameState == GameState.GAMEPLAY)
        {
            UpdateRole();
            if (roleState != RoleState.Die)
                SetTurnRateByState();
        }
        else if (GameR.gameManager?.bGameOver == true)
        {
            UpdateRole();
            if (roleState is not (RoleState.RandomWalk or RoleState.Die))
                ChangeRoleState(RoleState.RandomWalk);
        }
        else
            Stop();
    }

    /// <summary>The clip player's report that the reload clip has ended.</summary>
    public void ReloadComplete()
    {
        if (roleState == RoleState.Die)
            return;
        bulletsPerClip = ClipSize;
        ChangeRoleState(RoleState.Fighting);
    }

    protected override void Killed(bool bHitHead)
    {
        var book = KillBooks.ForCurrentMode();
        if (book == KillBook.Elite)
            Log.Info("defense:" + defense);
        TakeHit(bHitHead, book);
    }

    /// <summary>Bursts: the first round one interval after the timer is armed, then a round each interval.</summary>
    protected virtual void ShootGun()
    {
        if (beginAttackTime == 0)
            beginAttackTime = Clock.Time;
        if (Clock.Time - beginAttackTime >= attackTimeInterval)
        {
            fireEffectParticleSystem?.Play();
            if (Dice.Rules.Range(0f, 1f) <= hitPlayRandom && playerObj is not null)
            {
                playerObj.Send("ApplyDamage", attackforce);
                Log.Info("attackforce:" + attackforce);
            }
            bulletsPerClip -= 1;
            beginAttackTime = Clock.NextBeat(beginAttackTime, attackTimeInterval);
            SendGunSound("M4a1ShootSound", "AK47ShootSound");
        }
        if (bulletsPerClip <= 0)
        {
            ChangeRoleState(RoleState.Reload);
            beginAttackTime = 0;
            SendGunSound("M4a1ClipSound", "AK47ClipSound");
        }
    }

    /// <summary>The message of the gangster's rifle; other guns have none.</summary>
    protected void SendGunSound(string m4, string ak47)
    {
        if (gtType == GType.GTM4)
            Owner.Send(m4);
        else if (gtType == GType.GTAK47)
            Owner.Send(ak47);
    }
}
