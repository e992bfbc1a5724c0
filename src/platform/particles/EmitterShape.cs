namespace ColdBore.Platform;

/// <summary>Where in the emitter's own space particles are born, and which way they set off.</summary>
/// <param name="Radius">Metres: of the ball, or of the cone's base disc.</param>
/// <param name="Angle">Degrees between the cone's axis and its side.</param>
/// <param name="Size">Metres: the box's full extent along each axis.</param>
public sealed record EmitterShape(ShapeKind Kind, float Radius = 0, float Angle = 0, Vector3 Size = default)
{
    public static EmitterShape Point { get; } = new(ShapeKind.Point);

    public static EmitterShape Sphere(float radius) => new(ShapeKind.Sphere, Radius: radius);

    public static EmitterShape Cone(float angle, float radius = 0) => new(ShapeKind.Cone, Radius: radius, Angle: angle);

    public static EmitterShape Box(Vector3 size) => new(ShapeKind.Box, Size: size);

    /// <summary>A point of birth and a direction of length 1, in the emitter's space.</summary>
    public (Vector3 Position, Vector3 Direction) Draw(Dice dice)
    {
        switch (Kind)
        {
            case ShapeKind.Sphere:
                var inBall = dice.InBall();
                return (inBall * Radius, Outwards(inBall, dice));
            case ShapeKind.Cone:
                // The farther out on the disc a particle is born, the more it leans out, as from a nozzle.
                var turn = dice.Range(0, 2 * MathF.PI);
                var reach = MathF.Sqrt(dice.Range(0f, 1f));
                var across = new Vector3(MathF.Cos(turn), MathF.Sin(turn), 0);
                var lean = Angle * reach * ToRadians;
                return (across * Radius * reach, Vector3.Forward * MathF.Cos(lean) + across * MathF.Sin(lean));
            case ShapeKind.Box:
                var corner = new Vector3(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
                return (corner * Size, Vector3.Forward);
            default:
                return (Vector3.Zero, Outwards(dice.InBall(), dice));
        }
    }

    static Vector3 Outwards(Vector3 inBall, Dice dice)
    {
        while (inBall.LengthSquared() < 1e-6f)
            inBall = dice.InBall();
        return Vector3.Normalize(inBall);
    }
}
