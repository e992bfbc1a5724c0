namespace ColdBore.Content;

/// <summary>
/// The first-person arms: gloved hands closed on the gun and forearms in sleeves running back out of view. Each hand is
/// made in its own space (wrist at the origin, fingers along +z, back of the hand up, thumb to the left for the
/// right hand) and then laid on the gun; the left is the right one mirrored.
/// </summary>
public static class GlovedHands
{
    static readonly Color glove = Color.Hex(0x7A6548);
    static readonly Color knuckles = Color.Hex(0x5A4A36);
    static readonly Color sleeve = Color.Hex(0x55593F);
    static readonly Color cuff = Color.Hex(0x3E4130);

    // Metres, in the hand's space.
    static readonly Vector3 palmCentre = new(0, 0, 0.048f);
    static readonly Vector3 palmSize = new(0.082f, 0.03f, 0.086f);
    const float KnuckleZ = 0.09f;
    const float FingerWidth = 0.0195f;
    const float FingerThickness = 0.02f;
    static readonly float[] fingerX = [-0.029f, -0.0097f, 0.0097f, 0.029f];
    static readonly float[] fingerLength = [0.052f, 0.058f, 0.055f, 0.045f];

    // The right hand: back of the hand to the right of the grip, thumb over the top, knuckles along the grip's
    // front and raked with it, the trigger finger nearly straight along the guard; the elbow low and behind.
    static readonly HandHold rightHold = new(new(0.031f, -0.012f, -0.078f),
        new Matrix4x4(0, -1, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1) * Matrix4x4.CreateRotationX(16 * ToRadians),
        Index: new(20, 45), Fingers: new(82, 75), Thumb: new(-0.55f, -0.65f, 0.55f), Elbow: new(0.1f, -0.16f, -0.36f));

    // The left hand, mirrored: palm up under the fore-end, fingers across and a little forwards, rolled so that the
    // thumb lies along the gun's left side where the eye sees it; the middle of the palm just left of the underside.
    static readonly Matrix4x4 leftTurn = Matrix4x4.CreateScale(-1, 1, 1) * new Matrix4x4(0, 0, 1, 0, 0, -1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1)
        * Matrix4x4.CreateRotationY(-30 * ToRadians) * Matrix4x4.CreateRotationZ(-50 * ToRadians);
    static readonly Vector3 leftPalm = new(-0.028f, -0.002f, 0);
    static readonly Vector3 leftElbow = new(-0.19f, -0.17f, -0.22f);

    /// <summary>The right arm, its hand round the pistol grip; its origin is the grip's middle.</summary>
    public static Mesh Right { get; } = Make(rightHold);

    /// <summary>The left arm, its hand cupped under the fore-end; its origin is where the palm meets <see cref="GunFrame.ForeEnd"/>.</summary>
    public static Mesh Left { get; } = MakeLeft();

    static Mesh MakeLeft()
    {
        var wrist = leftPalm - Vector3.Transform(palmCentre, leftTurn);
        return Make(new(wrist, leftTurn, Index: new(55, 60), Fingers: new(60, 55), Thumb: new(0.5f, -0.55f, 0.7f), Elbow: wrist + leftElbow));
    }

    static Mesh Make(HandHold hold)
    {
        var arm = new MeshBuilder();
        Arm(arm, hold);
        return arm.ToMesh();
    }

    static void Arm(MeshBuilder arm, HandHold hold)
    {
        arm.Push(hold.Turn * Matrix4x4.CreateTranslation(hold.Wrist));
        Hand(arm, hold);
        arm.Pop();

        // The forearm from the elbow to the glove's cuff: a tapered sleeve, then the cuff itself.
        var along = hold.Elbow - hold.Wrist;
        arm.Push(Matrix4x4.CreateFromQuaternion(Quaternion.Between(Vector3.Up, -along)) * Matrix4x4.CreateTranslation(hold.Elbow));
        var length = along.Length();
        arm.Color = sleeve;
        arm.Lathe([new(0, 0), new(0.04f, 0), new(0.038f, length * 0.3f), new(0.041f, length * 0.36f), new(0.036f, length * 0.42f),
            new(0.033f, length - 0.09f), new(0.037f, length - 0.075f), new(0.037f, length - 0.06f), new(0, length - 0.06f)], 9);
        arm.Color = cuff;
        arm.Lathe([new(0.031f, length - 0.065f), new(0.031f, length - 0.02f), new(0.029f, length), new(0, length)], 9);
        arm.Pop();
    }

    static void Hand(MeshBuilder hand, HandHold hold)
    {
        hand.Color = glove;
        hand.BevelBox(palmCentre, palmSize, 0.011f);
        hand.Color = knuckles;
        hand.BevelBox(new(0, palmSize.Y / 2, KnuckleZ - 0.012f), new(0.078f, 0.008f, 0.022f), 0.003f);

        for (var i = 0; i < fingerX.Length; i++)
        {
            var curl = i == 0 ? hold.Index : hold.Fingers;
            Finger(hand, new(fingerX[i], 0, KnuckleZ), fingerLength[i], curl);
        }

        // The thumb leaves the heel of the palm on the thumb's side and curls round in two pieces.
        hand.Color = glove;
        var thumbBase = new Vector3(-0.036f, -0.006f, 0.02f);
        var direction = hold.Thumb.Unit;
        var first = thumbBase + direction * 0.034f;
        Piece(hand, thumbBase, first, 0.024f);
        var bent = Vector3.Normalize(direction + new Vector3(0.5f, 0, 0.3f));
        Piece(hand, first, first + bent * 0.028f, 0.02f);
    }

    /// <summary>A finger from its knuckle in two pieces, each bent by its curl towards the palm, in degrees.</summary>
    static void Finger(MeshBuilder hand, Vector3 knuckle, float length, Vector2 curl)
    {
        hand.Color = glove;
        var first = Vector3.Transform(Vector3.UnitZ, Matrix4x4.CreateRotationX(curl.X * ToRadians));
        var middle = knuckle + first * length * 0.5f;
        Piece(hand, knuckle, middle, FingerWidth);
        var second = Vector3.Transform(Vector3.UnitZ, Matrix4x4.CreateRotationX((curl.X + curl.Y) * ToRadians));
        Piece(hand, middle, middle + second * length * 0.5f, FingerWidth * 0.95f);
    }

    /// <summary>A bevelled block from one joint to the next, a little longer so that neighbours overlap at the knuckle.</summary>
    static void Piece(MeshBuilder hand, Vector3 from, Vector3 to, float width)
    {
        var along = to - from;
        var length = along.Length() + FingerThickness * 0.5f;
        hand.Push(Matrix4x4.CreateFromQuaternion(Quaternion.Between(Vector3.Forward, along)) * Matrix4x4.CreateTranslation((from + to) / 2));
        hand.BevelBox(Vector3.Zero, new(width, FingerThickness, length), 0.006f);
        hand.Pop();
    }
}
