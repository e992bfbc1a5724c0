/*
 * Explode starts the Detonate sequence, which waits, plays the effects and then deals damage and
 * push to each collider in range and in sight. It sets audioPlayed, which lets OnPhysicsStep
 * destroy the barrel once its sound stops, or at the next step if it has no SoundSource.
 */
namespace ColdBore.Shooter;

/// <summary>
/// An explosive barrel. Its blast hurts and throws whatever it can see within <see cref="radius"/>, less with distance;
/// the barrel goes once its bang has died away.
/// </summary>
public sealed class ExplosiveObject : Component
{
    public const string DetonateSequence = "Detonate";

    public float hitPoints = 100, explosionDamage = 200, damageDelay = 0.2f, explosionDamageAmt, blastForce = 15;
    public SceneObject? explosionEffect;
    public float explosionHeight = 0.4f, shockwaveHeight = 0.45f, radius = 7;
    public LayerMask blastMask = LayerMask.All.Without(Layers.GunInHand, Layers.ScreenOverlays);
    public SceneObject? myTransform;
    public bool audioPlayed;
    public RayHit hit;

    readonly List<Collider> reached = [];

    protected override void OnStart() => myTransform = Owner;

    protected override void OnPhysicsStep()
    {
        if (audioPlayed && Owner.Get<SoundSource>() is not { IsPlaying: true })
            Owner.Destroy();
    }

    /// <summary>Sets the barrel off; nothing in a match does, but a scene may.</summary>
    public void Explode() => StartSequence(Detonate(), DetonateSequence);

    public IEnumerable<Wait> Detonate()
    {
        yield return Wait.Seconds(damageDelay);
        var centre = Owner.Position;
        Blast.PlayEffects(explosionEffect, centre, shockwaveHeight, explosionHeight, Quaternion.Identity);
        Owner.Get<Model>()?.Enabled = false;
        if (Owner.Get<SoundSource>() is { } bang)
        {
            bang.Pitch = Blast.Pitch();
            bang.Play();
        }
        // No yield follows, so the blast below is finished before a physics step can destroy the
        // barrel.
        audioPlayed = true;
        var own = Owner.Get<Collider>();
        Physics.OverlapSphere(centre, radius, reached, blastMask);
        foreach (var other in reached)
        {
            if (other.Owner == Owner || !Blast.InSight(other, own, centre, blastMask, out hit))
                continue;
            // Distance runs to the object's position, not its nearest surface. At 3.5 of a radius
            // of 7 the share is 0.5 and the damage 100; an object centred beyond the radius takes
            // none.
            var share = Clamp01(1 - Vector3.Distance(other.Owner.Position, centre) / radius);
            explosionDamageAmt = explosionDamage * share;
            if (explosionDamageAmt >= 1)
                other.Owner.SendUp("ApplyDamage", explosionDamageAmt);
            // Scaling by mass gives light and heavy bodies the same change of speed.
            if (other.Body is { IsKinematic: false } body)
                body.PushFromBlast(blastForce * body.Mass, centre, radius, Blast.UpwardLift, PushKind.Impulse);
        }
        if (reached.Count > 0)
            own?.Enabled = false;
    }
}
