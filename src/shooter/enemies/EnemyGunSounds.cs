namespace ColdBore.Shooter;

/// <summary>
/// What both enemy gun-sound drivers share: one source of their own, the rifle clips from the match's sound bank, and
/// the rifle messages. Every clip cuts off the one before; with the sound off nothing plays, and a chain of reload
/// sounds breaks off where it stands.
/// </summary>
public abstract class EnemyGunSounds : Component
{
    /// <summary>Seconds from one step of a magazine change to the next.</summary>
    const float M4ClipOutAfter = 0.5f, M4ClipInAfter = 1.3f, AK47ClipInAfter = 1.6f;

    public SoundSource? gAudio;
    public Sound[] m4a1ShootClip = [];
    public Sound? m4a1ClipinClip, m4a1ClipoutClip;

    /// <summary>The one M4 shot clip that this enemy uses.</summary>
    public int shootIndex;

    public Sound? ak47ShootClip, ak47ClipinClip, ak37ClipoutClip;

    /// <summary>Metres up to which a shot sounds at full strength, and beyond which it is no longer heard.</summary>
    protected abstract (float Near, float Far) Reach { get; }

    protected override void OnStart()
    {
        var (near, far) = Reach;
        gAudio = Owner.Add(new SoundSource
        {
            Loop = false,
            PlaysOnStart = false,
            Volume = 1,
            Spatial = 1,
            NearDistance = near,
            FarDistance = far,
        });
        if (GamePlayR.gameSoundResPlay is { } bank)
        {
            m4a1ShootClip = bank.m4shoot;
            m4a1ClipinClip = bank.m4clipin;
            m4a1ClipoutClip = bank.m4clipout;
            ak47ShootClip = bank.ak47Shoot;
            ak47ClipinClip = bank.ak47Clipin;
            ak37ClipoutClip = bank.ak37Clipout;
        }
        shootIndex = Dice.Effects.Range(0, m4a1ShootClip.Length);
    }

    public void M4a1ShootSound() => Play(shootIndex < m4a1ShootClip.Length ? m4a1ShootClip[shootIndex] : null);

    /// <summary>Plays nothing itself, so it asks nothing of the sound switch.</summary>
    public void M4a1ClipSound() => CallAfter(M4ClipOutAfter, M4a1ClipOutSound);

    public void M4a1ClipOutSound()
    {
        if (Play(m4a1ClipoutClip))
            CallAfter(M4ClipInAfter, M4a1ClipInSound);
    }

    public void M4a1ClipInSound() => Play(m4a1ClipinClip);

    public void AK47ShootSound() => Play(ak47ShootClip);

    public void AK47ClipSound()
    {
        if (Play(ak37ClipoutClip))
            CallAfter(AK47ClipInAfter, AK47ClipInSound);
    }

    public void AK47ClipInSound() => Play(ak47ClipinClip);

    /// <summary>False when the sound is off, so that the step schedules no follow-up.</summary>
    protected bool Play(Sound? clip)
    {
        if (!GameR.bSound)
            return false;
        if (gAudio is not null && clip is not null)
        {
            gAudio.Clip = clip;
            gAudio.Play();
        }
        return true;
    }
}
