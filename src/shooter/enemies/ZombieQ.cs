namespace ColdBore.Shooter;

/// <summary>
/// A zombie of the first family: it walks after the player and strikes at arm's length, flinches when hit, goes for a
/// decoy while one lives and for the crystal when sent there. Its clip player deals the blows.
/// </summary>
public partial class ZombieQ : RoleImp
{
    /// <summary>Metres a second; zombies never run, whatever the run pace says.</summary>
    const float ZombieWalk = 1.7f, ZombieRun = 4, BossWalk = 2, BossRun = 2;

    /// <summary>Seconds between roars that a zombie holds when it starts.</summary>
    const int StartRoarFrom = 1, StartRoarTo = 4;

    static readonly string[] walkClips = ["walk", "walk2", "walk3"];
    static readonly string[] attackClips = ["attack", "attack2", "attack3"];

    public ZMB zmb;
    public ZType zType;
    public float preHitTime;
    public float hitTimeInterval = 1;
    public ZBSound? zbSound;
    public Vector2 roarTime;

    /// <summary>A spawner gave the bounds before the start, and they are kept over the start-up ones.</summary>
    bool roarTimeGiven;

    public void SetZmb(ZMB rank) => zmb = rank;

    public ZMB GetZmb() => zmb;

    public void SetZType(ZType type) => zType = type;

    public ZType GetZType() => zType;

    public void SetRoarTime(int start, int end)
    {
        roarTime = new Vector2(start, end);
        roarTimeGiven = true;
    }

    bool IsBoss => zType == ZType.Boss;

    protected override void OnStart()
    {
        StartRole();
        StandOnGrid();
        AddAnimName(RoleAnim.IdleAnim, "idle");
        if (IsBoss)
        {
            AddAnimName(RoleAnim.WalkAnim, "walk");
            AddAnimName(RoleAnim.ShootAnim, "attack");
            (walkSpeed, runSpeed) = (BossWalk, BossRun);
        }
        else
        {
            foreach (var name in walkClips)
                AddAnimName(RoleAnim.WalkAnim, name);
            foreach (var name in attackClips)
                AddAnimName(RoleAnim.ShootAnim, name);
            (walkSpeed, runSpeed) = (ZombieWalk, ZombieRun);
        }
        AddAnimName(RoleAnim.HitedAnim, "hited");
        AddAnimName(RoleAnim.DieAnim, "death");
        AnimAddOk();
        zbSound = Owner.Get<ZBSound>();
        if (!roarTimeGiven)
            roarTime = new Vector2(StartRoarFrom, StartRoarTo);
    }

    protected override void OnLateFrame()
    {
        if (GameR.tmpgameState == GameState.GAMEPLAY)
        {
            if (roleState != RoleState.Die)
                FollowDecoy();
            UpdateRole();
        }
        else if (GameR.gameManager?.bGameOver == true)
            UpdateRole();
        else
            Stop();
    }

    /// <summary>Every zombie goes for a live decoy, and back to the player once it is gone.</summary>
    void FollowDecoy()
    {
        var atDecoy = roleState is RoleState.FindingEggObj or RoleState.FightingEggObj;
        if (Egg.bHasEgg && !atDecoy)
            ChangeRoleState(RoleState.FindingEggObj);
        else if (!Egg.bHasEgg && atDecoy)
            ChangeRoleState(RoleState.FindingPlayer);
    }

    /// <summary>The clip player's report that the hit clip has ended.</summary>
    public void HitedComplete()
    {
        if (roleState != RoleState.Die)
            ChangeRoleState(RoleState.FindingPlayer);
    }

    public void ApplyDamagePlayer() => playerObj?.Send("ApplyDamage", attackforce);

    public void ApplyDamageCrystal() => ZombieQModeManager.crystalBlood -= attackforce;
}
