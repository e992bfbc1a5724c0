using Jitter2.Dynamics;

namespace ColdBore.Platform;

/// <summary>
/// Makes its object a rigid body that the simulation moves, carrying the colliders on it and below it. Frames show
/// it between its last two steps; physics steps and queries see where it really is.
/// </summary>
public sealed partial class Body : Component
{
    readonly List<Collider> parts = [];
    const float MinimumMass = 0.001f;

    RigidBody? simulated;
    Vector3 velocity, angularVelocity;

    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, MinimumMass);
            UpdateMass();
        }
    } = 1;

    /// <summary>In metres per second.</summary>
    public Vector3 Velocity
    {
        get => simulated?.Velocity.ToOurs() ?? velocity;
        set
        {
            velocity = value;
            simulated?.Velocity = value.ToJitter();
        }
    }

    /// <summary>In radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => simulated?.AngularVelocity.ToOurs() ?? angularVelocity;
        set
        {
            angularVelocity = value;
            simulated?.AngularVelocity = value.ToJitter();
        }
    }

    /// <summary>Moved only by <see cref="MoveTo"/>, <see cref="TurnTo"/> or by placing its object; pushes others.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            simulated?.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            UpdateMass();
        }
    }

    public bool UsesGravity
    {
        get;
        set
        {
            field = value;
            simulated?.AffectedByGravity = value;
        }
    } = true;

    /// <summary>The share of its speed that the body loses each second, as air would take it.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that the body loses each second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Keeps the body upright, as for a character: contacts no longer turn it.</summary>
    public bool LocksRotation
    {
        get;
        set
        {
            field = value;
            simulated?.AllowedMotion = value ? MotionAxes.Linear : MotionAxes.All;
        }
    }

    /// <summary>In the world, where the simulation turns the body about.</summary>
    public Vector3 CentreOfMass => simulated?.Position.ToOurs() ?? Owner.Position;

    internal RigidBody? Simulated => simulated;

    /// <summary>How fast a point fixed to the body moves, in metres per second.</summary>
    internal Vector3 VelocityAt(Vector3 point) =>
        Velocity + Vector3.Cross(AngularVelocity, point - CentreOfMass);

    protected override void OnEnabled()
    {
        var created = simulated = Simulation.World.CreateRigidBody();
        created.Tag = this;
        created.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        created.AffectedByGravity = UsesGravity;
        created.AllowedMotion = LocksRotation ? MotionAxes.Linear : MotionAxes.All;
        created.Position = Owner.Position.ToJitter();
        created.Orientation = Owner.Rotation.ToJitter();
        created.Velocity = velocity.ToJitter();
        created.AngularVelocity = angularVelocity.ToJitter();
        TakeLatestPose();
        previous = latest;
        shownVersion = Owner.PlacementVersion;

        foreach (var collider in Owner.GetAllBelow<Collider>())
        {
            if (collider.IsRunning && !collider.IsMoverShell && collider.Owner.GetAbove<Body>() == this)
                Attach(collider);
        }
        UpdateMass();
        Simulation.Enter(this);
    }

    protected override void OnDisabled()
    {
        if (simulated is not { } leaving)
            return;

        (velocity, angularVelocity) = (Velocity, AngularVelocity);
        foreach (var part in parts)
        {
            ContactBook.EndAll(part);
            TriggerBook.EndAll(part);
            Simulation.Forget(part);
            part.Holder = null;
        }
        parts.Clear();
        Simulation.Leave(this);
        Simulation.World.Remove(leaving);
        simulated = null;
    }

    /// <summary>Takes on a collider; one that comes before the body is running waits for it.</summary>
    internal void Attach(Collider collider)
    {
        if (simulated is not { } holder || parts.Contains(collider))
            return;

        var placed = collider.Owner;
        var unturn = Owner.Rotation.Reversed;
        collider.Shapes.Clear();
        ColliderShapes.Build(collider, unturn * (placed.Position - Owner.Position), unturn * placed.Rotation, placed.Scale,
            collider.Shapes);
        holder.AddShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
        Simulation.Remember(collider, holder);
        parts.Add(collider);

        // One friction and bounce per body: the grippiest and the liveliest of its parts.
        holder.Friction = parts.Count == 1 ? collider.Friction : MathF.Max(holder.Friction, collider.Friction);
        holder.Restitution = parts.Count == 1 ? collider.Bounce : MathF.Max(holder.Restitution, collider.Bounce);
        UpdateMass();
    }

    internal void Detach(Collider collider)
    {
        if (simulated is not { } holder || !parts.Remove(collider))
            return;
        holder.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
        Simulation.Forget(collider);
        collider.Holder = null;
        UpdateMass();
    }

    /// <summary>Builds a part's shapes anew; contact news goes on as if the part had never left.</summary>
    internal void Refit(Collider collider)
    {
        Detach(collider);
        Attach(collider);
        simulated?.ClearContactCache();
    }

    void UpdateMass()
    {
        if (simulated is not { } body || body.MotionType != MotionType.Dynamic)
            return;
        body.SetMassInertia(Mass);
    }
}
