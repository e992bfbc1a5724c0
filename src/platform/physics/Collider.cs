namespace ColdBore.Platform;

/// <summary>A solid shape that follows its object. Without a <see cref="Body"/> above it, it never moves by itself.</summary>
public abstract class Collider : Component
{
    /// <summary>Reports what passes through it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's middle, in the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>0 glides, 1 grips. Two surfaces take the larger.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>0 stops dead, 1 bounces back as fast as it came.</summary>
    public float Bounce { get; set; }
}
