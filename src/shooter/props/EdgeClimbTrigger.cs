namespace ColdBore.Shooter;

/// <summary>
/// A ledge to pull up over: while the player stays inside, it lifts and climbs forward; once it has left, this trigger
/// is off until an <see cref="EdgeClimbTriggerActivate"/> switches it on again.
/// </summary>
public sealed class EdgeClimbTrigger : Component, ITriggerListener
{
    /// <summary>Metres per second added upwards each physics step.</summary>
    public float upwardPullForce = 0.3f;

    public SceneObject? playerObj;

    bool inside;

    protected override void OnStart() => playerObj = Entrant.Player;

    protected override void OnPhysicsStep()
    {
        if (!inside || playerObj?.Get<FPSRigidBodyWalker>() is not { } walker)
            return;
        playerObj.Get<Body>()?.Push(new Vector3(0, upwardPullForce, 0), PushKind.VelocityChange);
        walker.climbing = true;
        walker.noClimbingSfx = true;
        walker.inputY = 1;
        walker.grounded = true;
        walker.jumpBtn = false;
    }

    void ITriggerListener.OnEntered(Collider other) => inside |= Entrant.IsPlayer(other);

    void ITriggerListener.OnLeft(Collider other)
    {
        if (!Entrant.IsPlayer(other))
            return;
        inside = false;
        if (Entrant.Of(other).Get<FPSRigidBodyWalker>() is { } walker)
            (walker.climbing, walker.noClimbingSfx) = (false, false);
        Owner.Get<BoxCollider>()?.Enabled = false;
    }
}
