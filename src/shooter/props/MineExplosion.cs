namespace ColdBore.Shooter;

/// <summary>
/// A land mine, in two parts: the body on the ground (box, mesh and sound) and, below it, a ball of trigger around it
/// (<see cref="isRadiusCollider"/>). The player, an enemy or anything with a body that comes into the ball sets it off:
/// a beep, a short wait and a blast that hits everything the mine can see within half as far again as the ball.
/// </summary>
public sealed class MineExplosion : Component, ITriggerListener
{
    public const string DetonateSequence = "Detonate";

    /// <summary>The blast reaches this many times the trigger ball's radius.</summary>
    const float BlastReach = 1.5f;

    /// <summary>How far down the mine looks for ground to sit on at the start, in metres.</summary>
    const float GroundSearch = 2;

    /// <summary>A world recentring moves everything at once; for this long after, in seconds, no entry counts.</summary>
    const float RecenterCalm = 0.2f;

    const float ShockwaveDrop = -0.15f, FlameLift = 0.1f;

    public int explosionDamage = 200;
    public float damageDelay = 0.2f, blastForce = 15;
    public SceneObject? explosionEffect;
    public Sound? explosionFX, beepFx;
    public float radius;
    public bool isRadiusCollider;
    public LayerMask blastMask = LayerMask.All.Without(Layers.GunInHand, Layers.ScreenOverlays);
    public LayerMask initPosMask = LayerMask.Of(Layers.World, Layers.Brick, Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand);
    public SceneObject? myTransform;
    public bool audioPlayed, triggered, detonated, inPosition;
    public RayHit hit, hitInit;
    public Vector3 explodePos;
    public WorldRecenter? WorldRecenterComponent;

    readonly List<Collider> reached = [];
    readonly List<RayHit> ground = [];

    protected override void OnStart()
    {
        myTransform = Owner;
        WorldRecenterComponent = Entrant.Player?.Get<WorldRecenter>();
        if (isRadiusCollider)
            return;
        radius = Ball?.Radius ?? 0;
        AlignToGround();
    }

    SphereCollider? Ball => Owner.GetAllBelow<SphereCollider>().FirstOrDefault(ball => ball.IsTrigger);

    /// <summary>Sits the mine on the ground below it, its up along the ground's. Its own case is no ground.</summary>
    public void AlignToGround()
    {
        Physics.RaycastAll(Owner.Position, -Owner.Up, GroundSearch, initPosMask, ground);
        var found = false;
        foreach (var below in ground)
        {
            if (below.Collider.Owner == Owner || below.Collider.Owner.Parent == Owner)
                continue;
            (hitInit, found) = (below, true);
            break;
        }
        if (!found)
            return;
        Owner.Rotation = Quaternion.Between(Owner.Up, hitInit.Normal) * Owner.Rotation;
        Owner.Position = hitInit.Point;
        inPosition = true;
    }

    void ITriggerListener.OnEntered(Collider other)
    {
        if (!isRadiusCollider || Owner.Parent?.Get<MineExplosion>() is not { } mine)
            return;
        // Without a recentring there is no such calm: the mine works in any scene.
        if (WorldRecenterComponent is { } recenter && Clock.Time - recenter.worldRecenterTime < RecenterCalm * Clock.Scale)
            return;
        var entrant = Entrant.Of(other);
        var sets = entrant.Layer is Layers.Player or Layers.Enemies || other.Body is not null;
        // Two entries in one step must not set it off twice.
        if (!sets || detonated)
            return;
        detonated = true;
        (mine.triggered, mine.detonated) = (true, true);
        Owner.Get<SphereCollider>()?.Enabled = false;
        mine.StartSequence(mine.Detonate(), DetonateSequence);
    }

    public IEnumerable<Wait> Detonate()
    {
        var voice = Owner.Get<SoundSource>();
        if (triggered)
        {
            if (beepFx is not null)
                voice?.PlayOnce(beepFx);
            yield return Wait.Seconds(damageDelay);
        }
        var centre = Owner.Position;
        explodePos = centre;
        if (explosionEffect is not null)
            Blast.PlayEffects(explosionEffect, centre, ShockwaveDrop, FlameLift, Quaternion.Between(Vector3.Up, explosionEffect.Up));
        Owner.Get<Model>()?.Enabled = false;
        if (voice is not null)
        {
            voice.Clip = explosionFX;
            voice.Pitch = Blast.Pitch();
            voice.Play();
        }
        audioPlayed = true;
        if (!triggered)
            yield return Wait.Seconds(damageDelay);
        BlowUp(centre);
    }

    void BlowUp(Vector3 centre)
    {
        var own = Owner.Get<BoxCollider>();
        Physics.OverlapSphere(centre, BlastReach * radius, reached, blastMask);
        foreach (var other in reached)
        {
            if (other == own || other.IsTrigger || !Blast.InSight(other, own, centre, blastMask, out hit))
                continue;
            other.Owner.SendUp("ApplyDamage", explosionDamage);
            if (other.Body is { IsKinematic: false } body)
                body.PushFromBlast(blastForce * body.Mass, centre, radius, Blast.UpwardLift, PushKind.Impulse);
        }
        if (reached.Count > 0)
            own?.Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!isRadiusCollider && audioPlayed && Owner.Get<SoundSource>() is not { IsPlaying: true })
            Owner.Destroy();
    }
}
