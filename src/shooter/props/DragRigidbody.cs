/*
 * Each press of the move key casts a ray from the main camera, and a non-kinematic body within
 * reach is tied by a spring to an invisible kinematic dragger. The DragObject sequence then moves
 * that dragger with the view each frame. The joint's ConnectedBody is the shared sign of a hold:
 * DropObject clears it, which also ends the sequence's loop. Key release, throw and contact all
 * finish through DropObject, so the body's own drag is put back.
 */
namespace ColdBore.Shooter;

/// <summary>
/// On the player: the move key takes hold of a loose body ahead on a spring and carries it before the view; the throw
/// key hurls it. Letting go of the move key, walking into it or reaching too far drops it. Keyboard only.
/// </summary>
public sealed class DragRigidbody : Component, IContactListener
{
    public const string DragSequence = "DragObject";

    /// <summary>Past this many times its reach a held body slips away.</summary>
    const float SlipReach = 1.4f;

    /// <summary>A throw treats a body lighter than a kilogram as this heavy, in kilograms, so light things fly far.</summary>
    const float LightThrowMass = 0.5f;

    public FPSRigidBodyWalker? FPSWalkerComponent;
    public Ironsights? IronsightsComponent;
    public FPSPlayer? FPSPlayerComponent;
    public float spring = 75, damper = 1, drag = 10, angularDrag = 5, distance, reachDistance = 2.5f, reachDistanceAmt;
    public float throwForce = 7;
    public bool attachToCenterOfMass;
    public SpringJoint? springJoint;
    public float oldDrag, oldAngularDrag;
    public bool dragState;
    public LayerMask layersToDrag;
    public SceneObject? mainCamTransform;

    protected override void OnStart()
    {
        FPSWalkerComponent = Owner.Get<FPSRigidBodyWalker>();
        IronsightsComponent = Owner.Get<Ironsights>();
        FPSPlayerComponent = Owner.Get<FPSPlayer>();
        mainCamTransform = Camera.Main?.Owner;
        var height = Owner.Get<CapsuleCollider>()?.Height ?? 2;
        // A taller player gets a longer reach: with a height of 2 and a playerHeightMod of 0.5,
        // 2.5 / (1 - 0.25) gives about 3.33. The modifier must stay below the capsule's height, or
        // the divisor reaches zero.
        reachDistanceAmt = reachDistance / (1 - (FPSWalkerComponent?.playerHeightMod ?? 0) / height);
    }

    protected override void OnFrame()
    {
        if (FPSPlayerComponent is not { } player || mainCamTransform is not { } camera || !Input.WentDown(player.moveObject))
            return;
        if (!Physics.Raycast(camera.Position, camera.Forward, out var hit, reachDistanceAmt, layersToDrag)
            || hit.Body is not { IsKinematic: false } body)
            return;
        // One dragger is made at the first grab and reused for later ones.
        var joint = springJoint ??= MakeDragger();
        var dragger = joint.Owner;
        dragger.Position = hit.Point;
        joint.Anchor = attachToCenterOfMass ? dragger.ToLocal(body.CentreOfMass) : Vector3.Zero;
        (joint.Spring, joint.Damper, joint.MaxDistance, joint.ConnectedBody) = (spring, damper, distance, body);
        joint.ConnectedAnchor = body.Owner.ToLocal(hit.Point);
        StartSequence(DragObject(hit.Distance), DragSequence);
    }

    static SpringJoint MakeDragger()
    {
        var dragger = new SceneObject("Rigidbody dragger");
        dragger.Add(new Body { IsKinematic = true });
        return dragger.Add(new SpringJoint());
    }

    public IEnumerable<Wait> DragObject(float distance)
    {
        if (springJoint?.ConnectedBody is not { } held)
            yield break;
        // The saved values are taken only when no hold is recorded; otherwise the raised drag
        // would be saved as the body's own.
        if (!dragState)
        {
            (oldDrag, oldAngularDrag) = (held.Drag, held.AngularDrag);
            dragState = true;
        }
        (held.Drag, held.AngularDrag) = (drag, angularDrag);
        // ConnectedBody is tested again each frame because a contact can drop the body between
        // frames.
        while (FPSPlayerComponent is { } player && Input.IsHeld(player.moveObject) && springJoint.ConnectedBody is not null
            && mainCamTransform is { } camera)
        {
            var dragger = springJoint.Owner;
            dragger.Position = camera.Position + camera.Forward * distance;
            if (Input.IsHeld(player.throwObject))
            {
                // The impulse grows with mass, so bodies of a kilogram or more leave at
                // throwForce, 7 m/s. One of 0.2 kg gets 7 * 0.5 = 3.5, which is 17.5 m/s.
                var mass = held.Mass < 1 ? LightThrowMass : held.Mass;
                held.Push(camera.Forward * throwForce * mass, PushKind.Impulse);
                DropObject();
            }
            else if (Vector3.Distance(dragger.Position, camera.Position) >= SlipReach * reachDistanceAmt)
                DropObject();
            yield return Wait.Frame;
        }
        DropObject();
    }

    public void DropObject()
    {
        // With nothing held this does nothing, so the sequence may call it again after a throw.
        if (springJoint?.ConnectedBody is not { } held)
            return;
        (held.Drag, held.AngularDrag) = (oldDrag, oldAngularDrag);
        springJoint.ConnectedBody = null;
        dragState = false;
    }

    void IContactListener.OnContactBegan(Contact contact)
    {
        if (springJoint?.ConnectedBody is { } held && contact.Other.Body == held)
            DropObject();
    }
}
