namespace ColdBore.Desktop;

/// <summary>Where a pass looks from and how it projects. Our space is left-handed and so is this projection:
/// depth grows along the view, so the picture needs no mirroring, only front faces that turn clockwise.</summary>
readonly struct View
{
    public View(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        Eye = eye;
        Forward = rotation * Vector3.UnitZ;
        Matrix = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        Projection = Perspective(fieldOfView, aspect, near, far);
        ViewProjection = Matrix * Projection;
        Far = far;
    }

    public Vector3 Eye { get; }
    public Vector3 Forward { get; }
    public float Far { get; }

    /// <summary>World to the view's own axes: x right, y up, z ahead.</summary>
    public Matrix4x4 Matrix { get; }

    public Matrix4x4 Projection { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The same view turned upside down, for pictures that are read back top row first.</summary>
    public Matrix4x4 FlippedViewProjection => ViewProjection * Matrix4x4.CreateScale(1, -1, 1);

    /// <summary>Metres ahead of the eye.</summary>
    public float Depth(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>Whether a sphere may be seen; a cheap test against the six planes of the view in clip space.</summary>
    public bool MaySee(Vector3 centre, float radius)
    {
        var clip = Vector4.Transform(new Vector4(centre, 1), ViewProjection);
        // The clip-space extent of a sphere grows with the projection's scale; the larger of x and y bounds it.
        var reach = radius * MathF.Max(MathF.Max(Projection.M11, Projection.M22), 1);
        var w = clip.W + radius;
        return w > 0 && clip.X - reach < w && clip.X + reach > -w && clip.Y - reach < w && clip.Y + reach > -w
            && clip.W - radius < Far;
    }

    static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var scale = 1 / MathF.Tan(fieldOfView * Maths.ToRadians / 2);
        return new Matrix4x4(
            scale / aspect, 0, 0, 0,
            0, scale, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }
}
