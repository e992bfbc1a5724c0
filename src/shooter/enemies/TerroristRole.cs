namespace ColdBore.Shooter;

/// <summary>
/// What both terrorists share: the AI of the states in which they act alike, the aim, the shot and the late step's
/// gating. Each version keeps only its differences.
/// </summary>
public abstract partial class TerroristRole : RoleI
{
    /// <summary>Metres across the ground within which a terrorist that sees the player starts to fight.</summary>
    protected const float FightRange = 5;

    protected const float RunSpeed = 3.5f, MovingShootSpeed = 3.7f;

    /// <summary>Seconds that a standing or crouching fighter holds its pose, and that a search keeps one way point.</summary>
    const float HoldShortest = 5.5f, HoldLongest = 10.5f, SearchShortest = 3, SearchLongest = 5;

    /// <summary>The muzzle flash; where it sits is the muzzle.</summary>
    public Emitter? fireEffectParticleSystem;

    /// <summary>Rounds left in the clip.</summary>
    public float bulletsPerClip = ClipRounds;

    public const float ClipRounds = 30;

    public StateAnimator? animator;

    /// <summary>The gun's height over the feet, in metres, from which the aim's pitch is measured.</summary>
    public Vector3 gBodyH = new(0, 1.129618f, 0);

    protected abstract TAnimIndex Variants { get; }

    protected int Pose => (int)Variants.fStandRunWalkOrCrouchShoot;

    protected bool SeesPlayer => CanSeeTarget(towardPlayer);

    protected bool SeesPlayerNear => SeesPlayer && PlayerWithin(FightRange);

    protected Vector3 Muzzle => fireEffectParticleSystem?.Owner.Position ?? Owner.Position + gBodyH;

    /// <summary>Takes the animator; a terrorist's template must carry one.</summary>
    protected StateAnimator TakeAnimator() => animator = Owner.Need<StateAnimator>();

    /// <summary>Sends the strider on to the way point at a speed.</summary>
    protected void MoveAt(float speed)
    {
        SetAgentSpeed(speed);
        SetAgentDestination(destination);
    }

    protected override void OnLateFrame()
    {
        if (GameR.tmpgameState == GameState.GAMEPLAY)
        {
            BeforeRoleStep();
            UpdateRole();
            AfterRoleStep();
            UpdateAnim();
        }
        else if (GameR.gameManager?.bGameOver == true)
        {
            // After the match they wander; the animator step alone walks them to their next way point.
            if (roleState is not (RoleState.RandomWalk or RoleState.Die))
                ChangeRoleState(RoleState.RandomWalk);
            UpdateAnim();
        }
        else
            StopAgent();
    }

    /// <summary>The second version's level-start and burst-pause rules.</summary>
    protected virtual void BeforeRoleStep() { }

    protected virtual void AfterRoleStep()
    {
        if (!IsDead)
            SetTurnRateByState();
    }

    protected abstract void UpdateAnim();

    protected override void PlayIdleAi()
    {
        if (SeesPlayer)
        {
            if (PlayerWithin(FightRange))
                ChangeRoleState(RoleState.Fighting);
            RandomDestination();
            return;
        }
        ChangeRoleState(RoleState.Hide);
        if (hidePoints is { Length: > 0 })
            destination = Dice.Rules.Pick(hidePoints).Position;
    }

    protected override void PlayHideAi()
    {
        SetAgentDestination(destination);
        if (ReachedAgentDestination())
            ChangeRoleState(RoleState.ReadyFight);
        if (NoObstacle() && towardPlayer is { } aim && !RoleSight.IsMissing(aim) && RoleSight.InFront(Owner, aim))
        {
            if (PlayerWithin(FightRange))
                ChangeRoleState(RoleState.Fighting);
            RandomDestination();
        }
    }

    protected override void PlayReadyFightAi()
    {
        StopAgent();
        if (SeesPlayerNear)
            ChangeRoleState(RoleState.Fighting);
    }

    protected override void PlayRandomWalkAi()
    {
        SetAgentDestination(destination);
        if (ReachedAgentDestination())
            WalkPointReached();
        if (SeesPlayerNear)
            ChangeRoleState(RoleState.Fighting);
    }

    protected abstract void WalkPointReached();

    protected override void PlayFightingAi()
    {
        if (Pose >= 2)
        {
            SetAgentDestination(destination);
            if (ReachedAgentDestination())
            {
                StopAgent();
                starTime = 0;
                Variants.RandowmStandRunOrWalkShoot();
                RandomDestination();
            }
        }
        else
        {
            StopAgent();
            if (starTime == 0)
            {
                starTime = Clock.Time;
                TIMELONG = Dice.Rules.Range(HoldShortest, HoldLongest);
            }
            if (Clock.Time - starTime >= TIMELONG)
            {
                starTime = 0;
                Variants.RandowmStandRunOrWalkShoot();
            }
        }

        if (!SeesPlayer)
            ChangeRoleState(RoleState.FindingPlayer);
        else if (TowardTarget(towardPlayer))
            ShootGun();
    }

    protected override void PlayFindingPlayerAi()
    {
        if (starTime == 0)
        {
            starTime = Clock.Time;
            TIMELONG = Dice.Rules.Range(SearchShortest, SearchLongest);
        }
        if (Clock.Time - starTime >= TIMELONG)
        {
            starTime = 0;
            findingPlayerCount++;
            Variants.RandomFindingPlayer();
            RandomDestination();
        }

        if (BreakBombModeManager.breakingBomb || HostageRescueModeManager.rescueingHostag)
        {
            findingPlayerCount = 0;
            HeadForPlayer();
        }
        else
            Search();

        if (SeesPlayer)
        {
            Log.Info("CanSeePlayer");
            findingPlayerCount = 0;
            ChangeRoleState(RoleState.Fighting);
            RandomDestination();
        }
    }

    /// <summary>Where a search goes while no objective is being worked on.</summary>
    protected abstract void Search();

    protected void HeadForPlayer()
    {
        if (!RoleSight.IsMissing(playerObj))
            SetAgentDestination(playerObj!.Position);
    }

    public override void ReloadComplete()
    {
        if (IsDead)
            return;
        bulletsPerClip = ClipRounds;
        ChangeRoleState(RoleState.Fighting);
    }

    /// <summary>The fighting part of the animator step: a shot when facing the player, then the pose and the pitch.</summary>
    protected void FightingAnim()
    {
        if (CanSeeTarget(towardPlayer) && TowardTarget(towardPlayer))
            ShootGun();
        DoFightingPose(Pose, AimPitch());
    }

    protected abstract void DoFightingPose(int pose, float pitch);

    /// <summary>Positive when the player's aim point lies below the gun, as a share of the distance to it.</summary>
    float AimPitch()
    {
        if (RoleSight.IsMissing(towardPlayer))
            return 0;
        var gun = Owner.Position + gBodyH;
        var aim = towardPlayer!.Position;
        var distance = (aim - gun).Length();
        return distance > 0 ? (Owner.Position.Y + gBodyH.Y - aim.Y) / distance : 0;
    }
}
