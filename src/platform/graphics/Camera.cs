namespace ColdBore.Platform;

/// <summary>A view along its object's forward axis that fills the screen.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The running camera that shows the world.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Running)
            {
                if (!camera.IsOverlay)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 600;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Draws on top of the world, so that the gun in hand never pokes into a wall.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>How many pixels one metre covers, one metre ahead.</summary>
    float FocalLength => Screen.Height / 2f / MathF.Tan(FieldOfView / 2 * ToRadians);

    public Ray RayThrough(Vector2 pixel) => new(Owner.Position, Owner.Rotation * new Vector3(pixel - Screen.Size / 2, FocalLength));

    /// <summary>Pixels from the bottom left in x and y; in z the metres ahead, negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Owner.Rotation.Reversed * (point - Owner.Position);
        return new(Screen.Size / 2 + new Vector2(seen.X, seen.Y) * FocalLength / seen.Z, seen.Z);
    }
}
