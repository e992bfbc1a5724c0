/*
 * Keeps an object's place as local values and works out world values on demand. Setting a local
 * value marks the object and its branch as moved; reading a world value goes through Placed, which
 * refreshes the parents first and caches the result. The fields position, rotation and scale are
 * therefore current only after Placed has run.
 */
namespace ColdBore.Platform;

public sealed partial class SceneObject
{
    Vector3 position, scale;
    Quaternion rotation;
    bool moved = true;
    /// <summary>
    /// Counts recalculations, not moves: three moves between two reads raise it by one.
    /// </summary>
    int placementVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Placed.position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Placed.rotation;
        // Takes the parent's turn out of the wanted one; normalizing keeps rounding errors from
        // building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Reversed * value);
    }

    /// <summary>The product of the local scales. Nothing shears: a turned child stretches along its own axes.</summary>
    public Vector3 Scale => Placed.scale;

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Takes local points to the world.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            // Scale must be read first: its getter refreshes the bare rotation and position used
            // after it.
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>Changes whenever this object or one above it has been placed anew.</summary>
    public int PlacementVersion => Placed.placementVersion;

    /// <summary>This object, with its world placement brought up to date.</summary>
    SceneObject Placed
    {
        get
        {
            // In the child's case below, ToWorld must come first, because it refreshes the parent
            // whose bare rotation and scale are read next.
            if (!moved)
                return this;

            (position, rotation, scale) = Parent is null
                ? (LocalPosition, LocalRotation, LocalScale)
                : (Parent.ToWorld(LocalPosition), Parent.rotation * LocalRotation, Parent.scale * LocalScale);
            moved = false;
            placementVersion++;
            return this;
        }
    }

    /// <summary>
    /// Reading Position first refreshes the other two. At position 10 with scale 2 and no turn,
    /// local 1 becomes 10 + 1 * 2 = 12.
    /// </summary>
    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation * (localPoint * scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Reversed * (worldPoint - position) / scale;

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.Facing(point - Position);
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromAngles(angles));

    /// <summary>
    /// Can stop at a marked object because all below it is marked too: refreshing a child refreshes
    /// its parents first.
    /// </summary>
    void MarkMoved()
    {
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
