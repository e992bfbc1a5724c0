using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace ColdBore.Platform;

/// <summary>
/// The one physical world: the colliders and bodies in it, its step, and the poses that the scene shows between steps.
/// </summary>
static class Simulation
{
    // By the shape's number: the broad phase asks for both owners of every pair it weighs, every step, and a number
    // hashes without the calls that an object key costs.
    static readonly Dictionary<ulong, Collider> owners = [];
    static readonly List<Collider> scenery = [];
    static readonly List<Body> bodies = [];
    static readonly List<SpringJoint> joints = [];
    static World? world;

    public static World World => world ??= Create();

    public static List<Collider> Triggers { get; } = [];

    /// <remarks>A holder of scenery carries its one collider itself, which spares the look-up; a body's holder may
    /// carry several.</remarks>
    public static Collider? OwnerOf(RigidBodyShape shape) =>
        shape.RigidBody?.Tag as Collider ?? owners.GetValueOrDefault(shape.ShapeId);

    public static Collider? OwnerOf(object? proxy) => proxy is RigidBodyShape shape ? OwnerOf(shape) : null;

    public static void Enter(Collider collider)
    {
        if (collider.IsTrigger)
            Triggers.Add(collider);

        var body = collider.IsMoverShell ? null : collider.Owner.GetAbove<Body>();
        if (body is null)
            EnterAsScenery(collider);
        else
            body.Attach(collider);
    }

    public static void Leave(Collider collider)
    {
        ContactBook.EndAll(collider);
        TriggerBook.EndAll(collider);
        Triggers.Remove(collider);
        if (collider.Body is { } body)
            body.Detach(collider);
        else if (collider.Holder is { } holder)
        {
            scenery.Remove(collider);
            Forget(collider);
            World.Remove(holder);
            collider.Holder = null;
        }
    }

    public static void Enter(Body body) => bodies.Add(body);

    public static void Leave(Body body) => bodies.Remove(body);

    public static void Enter(SpringJoint joint) => joints.Add(joint);

    public static void Leave(SpringJoint joint) => joints.Remove(joint);

    /// <summary>Registers a collider's shapes on a holder; the caller adds them to it.</summary>
    public static void Remember(Collider collider, RigidBody holder)
    {
        collider.Holder = holder;
        foreach (var shape in collider.Shapes)
            owners[shape.ShapeId] = collider;
    }

    public static void Forget(Collider collider)
    {
        foreach (var shape in collider.Shapes)
            owners.Remove(shape.ShapeId);
    }

    /// <summary>Puts the real poses back before the physics step's components run.</summary>
    public static void BeginStep()
    {
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].ShowLatestStep();
    }

    /// <summary>Steps the world, then tells who touched and who entered.</summary>
    public static void Step()
    {
        if (world is null)
            return;

        for (var i = 0; i < scenery.Count; i++)
            Follow(scenery[i]);
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].PrepareStep();
        for (var i = 0; i < joints.Count; i++)
            joints[i].Pull();

        world.Step(Clock.PhysicsStep, false);

        for (var i = 0; i < bodies.Count; i++)
            bodies[i].FinishStep();
        ContactBook.Deliver();
        TriggerBook.Update();
    }

    /// <summary>Shows every body between its last two steps, as far as the frame has come.</summary>
    public static void ShowBetweenSteps()
    {
        var blend = Clock.PhysicsBlend;
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].ShowBlend(blend);
    }

    /// <summary>Brings scenery and a walker's capsule to where their objects now are.</summary>
    public static void Follow(Collider collider)
    {
        var placed = collider.Owner;
        if (collider.Holder is not { } holder || placed.PlacementVersion == collider.PlacedVersion)
            return;

        if (placed.Scale != collider.PlacedScale)
            Reshape(collider, holder);
        holder.Position = placed.Position.ToJitter();
        holder.Orientation = placed.Rotation.ToJitter();
        collider.PlacedVersion = placed.PlacementVersion;
    }

    public static void Refit(Collider collider)
    {
        if (collider.Holder is not { } holder)
            return;
        Reshape(collider, holder);
        holder.ClearContactCache();
    }

    static void EnterAsScenery(Collider collider)
    {
        var holder = World.CreateRigidBody();
        holder.MotionType = collider.IsMoverShell ? MotionType.Kinematic : MotionType.Static;
        holder.Friction = collider.Friction;
        holder.Restitution = collider.Bounce;
        holder.Tag = collider;
        Reshape(collider, holder);
        holder.Position = collider.Owner.Position.ToJitter();
        holder.Orientation = collider.Owner.Rotation.ToJitter();
        collider.PlacedVersion = collider.Owner.PlacementVersion;
        scenery.Add(collider);
    }

    static void Reshape(Collider collider, RigidBody holder)
    {
        Forget(collider);
        holder.ClearShapes(MassInertiaUpdateMode.Preserve);
        collider.Shapes.Clear();
        collider.PlacedScale = collider.Owner.Scale;
        ColliderShapes.Build(collider, Vector3.Zero, Quaternion.Identity, collider.PlacedScale, collider.Shapes);
        holder.AddShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
        Remember(collider, holder);
    }

    static World Create()
    {
        var created = new World
        {
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            Gravity = Physics.DefaultGravity.ToJitter(),
            BroadPhaseFilter = new LayerFilter(),
            NarrowPhaseFilter = new ContactFilter(),
        };
        return created;
    }
}
