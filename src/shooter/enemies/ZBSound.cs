namespace ColdBore.Shooter;

/// <summary>
/// A zombie's voice: roars at random intervals, a grunt per blow, a groan per hit and a cry at death. At death it also
/// sets off the burst and, for all but a boss, takes the body away.
/// </summary>
public sealed class ZBSound : Component
{
    /// <summary>Metres up to which a zombie sounds at full strength, and beyond which it is no longer heard.</summary>
    const float Near = 2, Far = 50;

    public SoundSource? zombieAudio, zombieAttackAudio, zombieHitedAudio;
    public Sound[] zombieSound = [], zombieDie = [], zombieAttack = [];
    public Sound? hited;
    public ZombieQ? zombieQ;
    public bool bDeath;

    protected override void OnCreated()
    {
        zombieAudio = AddSource();
        zombieAttackAudio = AddSource();
        zombieHitedAudio = AddSource();
        zombieQ = Owner.Get<ZombieQ>();
    }

    // The first roar waits for the start, when the spawner has given the zombie its bounds.
    protected override void OnStart() => NextRoar();

    SoundSource AddSource() => Owner.Add(new SoundSource
    {
        Loop = false,
        PlaysOnStart = false,
        Volume = 1,
        Spatial = 1,
        NearDistance = Near,
        FarDistance = Far,
    });

    void NextRoar()
    {
        var bounds = zombieQ?.roarTime ?? Vector2.Zero;
        CallAfter(Dice.Effects.Range(bounds.X, bounds.Y), ZombieSound);
    }

    /// <summary>With the sound off the roars stop for good: nothing schedules the next.</summary>
    public void ZombieSound()
    {
        if (!GameR.bSound)
            return;
        if (zombieAudio is { IsPlaying: false } && zombieSound.Length > 0)
        {
            zombieAudio.Clip = Dice.Effects.Pick(zombieSound);
            zombieAudio.Play();
        }
        NextRoar();
    }

    public void ZombieAttackSound() => PlayWhenIdle(zombieAttackAudio, zombieAttack.Length > 0 ? Dice.Effects.Pick(zombieAttack) : null);

    public void ZombieHitedSound() => PlayWhenIdle(zombieHitedAudio, hited);

    public void ZombieDieSound()
    {
        if (!GameR.bSound)
            return;
        if (zombieDie.Length > 0)
            GamePlayR.gameSoundResPlay?.PlayZDie(Dice.Effects.Pick(zombieDie));
        bDeath = true;
    }

    static void PlayWhenIdle(SoundSource? source, Sound? clip)
    {
        if (!GameR.bSound || source is not { IsPlaying: false } || clip is null)
            return;
        source.Clip = clip;
        source.Play();
    }

    protected override void OnFrame()
    {
        if (zombieQ is null || zombieQ.roleState != RoleState.Die || bDeath)
            return;
        ZombieDieSound();
        GamePlayR.gameSoundResPlay?.PlayZExplosion();
        if (zombieQ.zmb != ZMB.Boss)
            Owner.Destroy();
    }
}
