namespace ColdBore.Shooter;

/// <summary>A trigger volume that the player climbs while inside it.</summary>
public sealed class Ladder : Component, ITriggerListener
{
    /// <summary>After leaving a ladder, no jump for this long, in seconds.</summary>
    const float NoJumpAfterLeaving = 0.25f;

    public SceneObject? playerObj;
    public bool playClimbingAudio = true;

    FPSRigidBodyWalker? walker;
    bool inside;

    protected override void OnStart()
    {
        playerObj = Camera.Main?.Owner.Get<CameraKick>()?.playerObj;
        walker = playerObj?.Get<FPSRigidBodyWalker>();
    }

    /// <summary>While the player stays inside, every physics step holds it on the ladder.</summary>
    protected override void OnPhysicsStep()
    {
        if (!inside || walker is null)
            return;
        walker.climbing = true;
        if (!playClimbingAudio)
            walker.noClimbingSfx = true;
        if (MathF.Abs(walker.inputY) < 0.1f && PlayUI.playUIScript is { bCrouch: true })
            walker.crouchState = false;
    }

    void ITriggerListener.OnEntered(Collider other) => inside |= IsPlayer(other);

    void ITriggerListener.OnLeft(Collider other)
    {
        if (!IsPlayer(other) || walker is null)
            return;
        inside = false;
        walker.climbing = false;
        walker.jumpBtn = false;
        walker.landStartTime = Clock.Time + NoJumpAfterLeaving;
        walker.noClimbingSfx = false;
    }

    bool IsPlayer(Collider other) => (other.Body?.Owner ?? other.Owner).Tag == "Player";
}
