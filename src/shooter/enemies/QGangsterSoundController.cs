namespace ColdBore.Shooter;

/// <summary>
/// The rifle sounds and the sniper's and knife's besides: a bolt-action reload is a chain of four clips. Its shot
/// clips also pace the second terrorist's bursts.
/// </summary>
public sealed class QGangsterSoundController : EnemyGunSounds
{
    /// <summary>Seconds from one step of the sniper's reload to the next.</summary>
    const float ClipInAfter = 1, BoltBackAfter = 0.5f, BoltForwardAfter = 0.5f;

    public Sound? awpShoot, awpClipin, awpClipout, awpBoltpullback, awpBoltpullforward;
    public Sound[] knifeShoot = [];
    public int knifeShootIndex;

    /// <summary>A sniper is heard from across the map.</summary>
    protected override (float Near, float Far) Reach => (2, 100);

    public void JujiShootSound() => Play(awpShoot);

    public void JujiClipSound()
    {
        if (Play(awpClipout))
            CallAfter(ClipInAfter, JujiClipInSound);
    }

    public void JujiClipInSound()
    {
        if (Play(awpClipin))
            CallAfter(BoltBackAfter, JujiBoltpullSound);
    }

    public void JujiBoltpullSound()
    {
        if (Play(awpBoltpullback))
            CallAfter(BoltForwardAfter, JujiBoltpull2Sound);
    }

    public void JujiBoltpull2Sound() => Play(awpBoltpullforward);

    public void KnifeShoot() =>
        Play(knifeShootIndex >= 0 && knifeShootIndex < knifeShoot.Length ? knifeShoot[knifeShootIndex] : null);
}
