using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace ColdBore.Platform;

/// <summary>
/// A solid shape that follows its object. It belongs to the nearest <see cref="Body"/> on its object or above it; without
/// one it is scenery, which never moves by itself and follows its object when that is placed anew.
/// </summary>
public abstract class Collider : Component
{
    static int made;

    /// <summary>Reports what passes through it and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                Rejoin();
        }
    }

    /// <summary>The shape's middle, in the object's own space.</summary>
    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>0 glides, 1 grips. Two surfaces take the larger.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>0 stops dead, 1 bounces back as fast as it came.</summary>
    public float Bounce { get; set; }

    /// <summary>The body that carries this collider, while it is in the world.</summary>
    public Body? Body => Holder is { } holder && holder.Tag is Body body ? body : null;

    /// <summary>The simulation's body that holds this collider's shapes: its own for scenery, or its Body's.</summary>
    /// <summary>Orders the two sides of a pair, the same way every time.</summary>
    internal int Number { get; } = ++made;

    internal RigidBody? Holder { get; set; }

    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>The capsule that a <see cref="CharacterMover"/> shows to the world; it is moved by hand, never simulated.</summary>
    internal bool IsMoverShell { get; init; }

    /// <summary>The placement that scenery last took from its object.</summary>
    internal int PlacedVersion { get; set; }

    internal Vector3 PlacedScale { get; set; }

    /// <summary>Builds the shapes anew after a change of size, keeping what touches and what is inside.</summary>
    protected void Refit()
    {
        if (Holder is null)
            return;
        if (Body is { } body)
            body.Refit(this);
        else
            Simulation.Refit(this);
    }

    /// <summary>Leaves the world and enters it again, as after a change that its shapes cannot take in place.</summary>
    internal void Rejoin()
    {
        Simulation.Leave(this);
        Simulation.Enter(this);
    }

    protected override void OnEnabled() => Simulation.Enter(this);

    protected override void OnDisabled() => Simulation.Leave(this);
}
