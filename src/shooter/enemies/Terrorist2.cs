namespace ColdBore.Shooter;

/// <summary>
/// The second terrorist: projectiles in bursts paced by one shot sound, a pause between bursts, idle and hide spells
/// that end by themselves, a search that roams the way points, and a strider that it keeps, stopped, when it dies.
/// </summary>
public partial class Terrorist2 : TerroristRole
{
    const float WalkSpeed = 2.5f;

    /// <summary>A burst is followed by a pause of this many times the burst sound's length.</summary>
    const float PauseShortest = 1, PauseLongest = 3;

    /// <summary>Seconds that an idle or hide spell lasts before the terrorist wanders off.</summary>
    const float SpellShortest = 2, SpellLongest = 8;

    /// <summary>Half the draws in ten send a waking level-mode terrorist wandering, the rest into hiding.</summary>
    const int WanderAtMost = 4;

    /// <summary>The level's fight has begun; until then its terrorists wake on their own.</summary>
    public static bool bStartFight;

    public TLocomotion2? tLocomotion;
    public TAnimIndex2 tAnimIndex = new();

    /// <summary>The driver whose shot clips the bursts play.</summary>
    public QGangsterSoundController? gSoundC;

    /// <summary>Told "Shoot" at each shot.</summary>
    public SceneObject? MuzzleFlash;

    /// <summary>Plays the burst sound.</summary>
    public SoundSource? audioSource;

    /// <summary>A burst's sound is playing.</summary>
    public bool bShooting;

    /// <summary>Game time when the last burst ended, and the seconds of the pause after it.</summary>
    public float preShootingTime, ShootIdelTime;

    /// <summary>Game time when the current idle or hide spell began; −1 for none.</summary>
    public float idleHideStartTime = -1;

    public float idleHideTime;

    protected override TAnimIndex Variants => tAnimIndex;

    TLocomotion2 Drive => tLocomotion!;

    protected override void OnStart()
    {
        tAnimIndex.init();
        StartRole();
        tLocomotion = new TLocomotion2(TakeAnimator(), this);
        gSoundC = Owner.Get<QGangsterSoundController>();
        audioSource = Owner.Get<SoundSource>();
    }

    protected override void Killed(bool bHitHead) => TakeHit(bHitHead, KillBook.Competitive, keepAgent: true);

    protected override void BeforeRoleStep()
    {
        if (!bStartFight && roleState == RoleState.None)
        {
            if (Dice.Rules.Range(0, 10) <= WanderAtMost)
            {
                RandomDestination();
                SetRoleState(RoleState.RandomWalk);
            }
            else
                SetRoleState(RoleState.Hide);
        }

        if (bShooting && audioSource is { IsPlaying: false })
        {
            roleState = RoleState.ShootIdle;
            bShooting = false;
            preShootingTime = Clock.Time;
            ShootIdelTime = (audioSource.Clip?.Length ?? 0) * Dice.Rules.Range(PauseShortest, PauseLongest);
        }
    }

    protected override void AfterRoleStep()
    {
        if (IsDead)
            StopAgent();
        else
            SetTurnRateByState();
    }

    /// <summary>At a wandering way point it stands, and its idle spell sends it on later.</summary>
    protected override void WalkPointReached() => roleState = RoleState.Idle;

    /// <summary>Roams the map's points until it sees the player.</summary>
    protected override void Search()
    {
        ResumeAgent();
        SetAgentDestination(destination);
        if (!ReachedAgentDestination())
            return;
        StopAgent();
        tAnimIndex.RandomFindingPlayer();
        RandomDestination();
    }

    /// <summary>The last two reload variants change magazines on the way to the next point.</summary>
    protected override void PlayReloadAi()
    {
        if (tLocomotion is not { fReload: > 1 })
            return;
        if (ReachedAgentDestination())
            RandomDestination();
        ResumeAgent();
        SetAgentDestination(destination);
    }

    /// <param name="seed">Not used: the spread draws from the match's own dice.</param>
    public void SetSpread(int seed, SceneObject target)
    {
        target.Turn(new Vector3(0, 0, Dice.Rules.Range(0, 360)));
        target.Turn(new Vector3(0, Dice.Rules.Range(-4, 4), 0));
    }

    /// <summary>A projectile at the muzzle, told who fired it, and spread by up to 4 degrees.</summary>
    protected void SpawnProjectiles(Vector3 position, Quaternion rotation)
    {
        if (GamePlayR.gameRes?.ProjectilePrefab?.Create(position, rotation) is not { } projectile)
            return;
        projectile.Send("SetSender", Owner);
        SetSpread(0, projectile);
    }

    protected override void Flash() => MuzzleFlash?.Send("Shoot");

    protected override void Fire(Vector3 muzzle, Vector3 at) => SpawnProjectiles(muzzle, Aiming(muzzle, at));

    /// <summary>One sound for a whole burst: a new one starts only once the last has ended.</summary>
    protected override void ShotSound()
    {
        if (gtType is not (GType.GTAK47 or GType.GTM4) || bShooting || audioSource is not { IsPlaying: false } source
            || gSoundC is not { m4a1ShootClip.Length: > 0 } sounds)
            return;
        bShooting = true;

        // From the match's dice: the clip's length sets the pause after the burst.
        source.Clip = Dice.Rules.Pick(sounds.m4a1ShootClip);

        // The burst still paces the fire with the sound off, unheard.
        source.Mute = !GameR.bSound;
        source.Play();
    }
}
