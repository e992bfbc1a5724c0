namespace ColdBore.Content;

public sealed partial class GunParts
{
    // Sides of round parts: barrels and tubes read round at twelve, small pins at six.
    public const int RoundSides = 12;
    const int PinSides = 6;

    // Metres that a scope's glass sits inside its ends.
    const float LensSet = 0.006f;

    // A quarter turn about x takes a lathe's up axis onto the gun's forward axis.
    static readonly Vector3 alongBarrel = new(90, 0, 0);

    /// <summary>
    /// A turned part on the gun's forward axis: each point of the profile is (radius, metres forward of
    /// <paramref name="start"/>), listed from the back forwards.
    /// </summary>
    public void Turned(MeshBuilder builder, Vector3 start, ReadOnlySpan<Vector2> profile, int sides = RoundSides, bool shades = true)
    {
        var first = builder.VertexCount;
        builder.Push(start, alongBarrel);
        builder.Lathe(profile, sides);
        builder.Pop();
        if (!shades)
            return;
        var (girth, length) = (0f, 0f);
        foreach (var point in profile)
            (girth, length) = (MathF.Max(girth, point.X), MathF.Max(length, point.Y));
        Note(builder, first, start - new Vector3(girth, girth, 0), start + new Vector3(girth, girth, length));
    }

    /// <summary>A plain barrel from the receiver to the muzzle, slimming towards the front.</summary>
    public void Barrel(float fromZ, float radiusBack, float radiusFront, float y)
    {
        var muzzle = Frame.Muzzle;
        var length = muzzle.Z - fromZ;
        Turned(Steel(), new(muzzle.X, y, fromZ),
        [
            new(0, 0), new(radiusBack, 0), new(radiusBack, length * 0.12f), new(radiusFront, length * 0.7f),
            new(radiusFront, length), new(radiusFront * 0.45f, length), new(radiusFront * 0.45f, length - 0.004f), new(0, length - 0.004f),
        ]);
    }

    /// <summary>A muzzle brake ending at the muzzle: a heavy turned block with ports cut in its sides.</summary>
    public void Brake(float length, float radius, int ports)
    {
        var muzzle = Frame.Muzzle;
        Turned(Steel(), muzzle - new Vector3(0, 0, length),
        [
            new(0, 0), new(radius * 0.8f, 0), new(radius, length * 0.08f), new(radius, length * 0.92f), new(radius * 0.85f, length),
            new(radius * 0.4f, length), new(0, length),
        ], 8);

        // The ports show as dark slots on both sides; they are recessed only in the paint.
        In(Metal, Color.Hex(0x0E0F10), 20);
        var pitch = length * 0.8f / ports;
        for (var i = 0; i < ports; i++)
        {
            var z = muzzle.Z - length * 0.9f + pitch * (i + 0.5f);
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
                Metal.Box(new(muzzle.X + side * radius * 0.93f, muzzle.Y, z), new(radius * 0.2f, radius * 1.1f, pitch * 0.55f));
        }
    }

    /// <summary>
    /// A telescopic sight from <paramref name="back"/> to <paramref name="front"/> on the sight line: eyepiece, tube with
    /// its turrets, objective bell and glass at both ends, on two rings down to the receiver.
    /// </summary>
    public void Scope(float back, float front, float tube, float objective, float baseY)
    {
        var y = Frame.SightHeight;
        var length = front - back;
        var steel = Finish.Steel;
        In(Metal, steel * 0.85f, 190);
        Turned(Metal, new(0, y, back),
        [
            new(tube * 1.1f, LensSet), new(tube * 1.35f, 0), new(tube * 1.45f, 0.012f), new(tube * 1.4f, 0.05f), new(tube, 0.09f),
            new(tube, length * 0.62f), new(objective * 0.95f, length * 0.8f), new(objective, length - 0.01f), new(objective * 0.96f, length),
            new(objective * 0.86f, length - LensSet),
        ], 14);

        // Elevation on top and windage on the right, a third of the way forwards, with a knurled ring each.
        var turret = back + length * 0.45f;
        Metal.Push(new Vector3(0, y + tube * 0.8f, turret));
        Metal.Lathe([new(0, 0), new(tube * 0.72f, 0), new(tube * 0.72f, tube * 0.7f), new(tube * 0.6f, tube * 0.85f), new(0, tube * 0.85f)], 10);
        Metal.Pop();
        Metal.Push(new Vector3(tube * 0.8f, y, turret), new Vector3(0, 0, -90));
        Metal.Lathe([new(0, 0), new(tube * 0.62f, 0), new(tube * 0.62f, tube * 0.55f), new(0, tube * 0.55f)], 10);
        Metal.Pop();

        // Rings clamp the tube to the rail.
        Trim();
        foreach (var at in (ReadOnlySpan<float>)[back + length * 0.3f, back + length * 0.6f])
        {
            Turned(Metal, new(0, y, at - 0.011f), [new(tube * 1.12f, 0), new(tube * 1.12f, 0.022f)], RoundSides, false);
            Block(Metal, new(0, (y + baseY) / 2, at), new(tube * 1.2f, y - baseY, 0.02f), 0.004f, false);
        }

        // The glass, just inside each end.
        // The glass, set back inside each end behind a lip, with a paler ring where the sky catches it.
        In(Glass, Color.Hex(0x3A5A7A), 255);
        Turned(Glass, new(0, y, back + LensSet), [new(0, 0), new(tube * 0.7f, 0)], 14, false);
        In(Glass, Color.Hex(0x7A9AB8), 255);
        Turned(Glass, new(0, y, back + LensSet), [new(tube * 0.7f, 0), new(tube * 1.1f, 0)], 14, false);
        In(Glass, Color.Hex(0x3A5A7A), 255);
        Turned(Glass, new(0, y, front - LensSet), [new(objective * 0.86f, 0), new(0, 0)], 14, false);
    }

    /// <summary>A round pin or bar from one point to another, in the current colours.</summary>
    public static void Pin(MeshBuilder builder, Vector3 from, Vector3 to, float radius) => builder.Tube(from, to, radius, PinSides);
}
