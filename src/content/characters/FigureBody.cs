/*
 * Makes the skinned mesh a figure wears and keeps it by look, so that figures with equal looks
 * share one mesh. A miss in the cache runs the torso, head, gear, wounds and both sides' limbs
 * through one PartBuilder. Joints are taken from RigLayout's rest positions, the same ones Figure
 * inverts for its bindings, so moving a rest bone moves both. Heights and offsets written here as
 * plain numbers do not follow and need changing by hand.
 */
namespace ColdBore.Content;

/// <summary>
/// Builds a figure's one skinned mesh from a look: torso, head and limbs as faceted parts in the modelling pose,
/// each end of a limb shared half and half with the next bone, so that elbows, knees, shoulders, hips and neck bend.
/// </summary>
public static class FigureBody
{
    static readonly Dictionary<FigureLook, Mesh> built = [];

    public static Mesh For(FigureLook look)
    {
        // The look is the key, so a change to a returned mesh shows on every figure wearing that
        // look.
        if (!built.TryGetValue(look, out var mesh))
            built[look] = mesh = Build(look);
        return mesh;
    }

    static Mesh Build(FigureLook look)
    {
        var parts = new PartBuilder();
        Torso(parts, look);
        FigureHead.Build(parts, look);
        FigureGear.Build(parts, look);
        FigureWounds.Build(parts, look);
        // The side is -1 for left and 1 for right; it both mirrors X offsets and picks the bone
        // through Side, which expects the left bone to be passed in.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Arm(parts, look, side);
            Leg(parts, look, side);
        }
        return parts.ToMesh();
    }

    /// <summary>The left bone, or its right twin.</summary>
    public static RigBone Side(RigBone left, int side) => side < 0 ? left : left + (RigBone.RightShoulder - RigBone.LeftShoulder);

    static Vector3 At(RigBone bone) => RigLayout.Rest(bone);

    static void Torso(PartBuilder parts, FigureLook look)
    {
        var spine = At(RigBone.Spine);
        var chest = At(RigBone.Chest);
        var neck = At(RigBone.Neck);
        // Neighbouring pieces end in the same radii and the same joint skin, as at the spine with
        // 0.16 by 0.11, so that no gap opens when the back bends.
        parts.Limb(new(0, 0.84f, 0), spine, new(0.17f, 0.115f), new(0.16f, 0.11f), look.Trousers, RigBone.Hips,
                Skin.Joint(RigBone.Spine, RigBone.Hips), 8)
            .Limb(spine, chest, new(0.16f, 0.11f), new(0.18f, 0.12f), look.Shirt, Skin.Joint(RigBone.Spine, RigBone.Hips),
                Skin.Joint(RigBone.Chest, RigBone.Spine), 8)
            .Limb(chest, neck - new Vector3(0, 0.04f, 0), new(0.18f, 0.12f), new(0.2f, 0.11f), look.Shirt,
                Skin.Joint(RigBone.Chest, RigBone.Spine), RigBone.Chest, 8)
            .Box(new(0, 1.45f, -0.005f), new(0.36f, 0.06f, 0.2f), look.Shirt, RigBone.Chest, 0.025f)
            .Box(new(0, 1.485f, -0.01f), new(0.22f, 0.05f, 0.14f), look.Shirt, RigBone.Chest, 0.02f);
    }

    static void Arm(PartBuilder parts, FigureLook look, int side)
    {
        var (shoulder, upper, fore, hand) = (Side(RigBone.LeftShoulder, side), Side(RigBone.LeftUpperArm, side),
            Side(RigBone.LeftForearm, side), Side(RigBone.LeftHand, side));
        // The upper arm starts 2 cm inside its bone, towards the body, which buries its open end
        // in the torso.
        var (armpit, elbow, wrist) = (At(upper) - new Vector3(side * 0.02f, 0, 0), At(fore), At(hand));
        var along = new Vector3(side, 0, 0);
        var sleeveEnd = look.RolledSleeves ? Lerp(armpit, elbow, 0.85f) : wrist - along * 0.04f;

        parts.Limb(armpit, elbow, new(0.065f, 0.062f), new(0.05f, 0.048f), look.Shirt, new Skin(upper, shoulder, 0.4f),
            Skin.Joint(upper, fore));
        if (look.RolledSleeves)
        {
            // The rolled cuff follows the upper arm alone and must be wider than it: at 0.85 of
            // the way the arm has narrowed from 0.065 to about 0.052, while the cuff is about
            // 0.06.
            parts.Limb(sleeveEnd - along * 0.03f, sleeveEnd + along * 0.02f, new(0.062f, 0.06f), new(0.06f, 0.058f),
                look.Shirt, upper, upper);
            parts.Limb(elbow, wrist, new(0.048f, 0.046f), new(0.033f, 0.03f), look.Skin, Skin.Joint(fore, upper),
                Skin.Joint(fore, hand));
        }
        else
        {
            // The elbow names its two bones in the opposite order to the upper arm's end; with
            // equal halves both ends still move together.
            parts.Limb(elbow, wrist, new(0.05f, 0.048f), new(0.038f, 0.035f), look.Shirt, Skin.Joint(fore, upper),
                Skin.Joint(fore, hand));
        }

        // A mitten of a hand: palm, fingers and thumb, the palm facing down.
        var glove = look.Gloves ?? look.Skin;
        parts.Box(wrist + along * 0.05f, new(0.1f, 0.035f, 0.085f), glove, hand, 0.012f)
            .Box(wrist + along * 0.13f + new Vector3(0, -0.005f, 0), new(0.075f, 0.028f, 0.08f), glove, hand, 0.01f)
            .Box(wrist + along * 0.055f + new Vector3(0, -0.01f, 0.05f), new(0.06f, 0.025f, 0.026f), glove, hand, 0.008f,
                Quaternion.FromAngles(0, side * 25, 0));
        // The glove's cuff spans the wrist, from 2.5 cm before it to 2 cm past, and is wider than
        // either forearm's end so as to cover the seam.
        if (look.Gloves is not null)
            parts.Limb(wrist - along * 0.025f, wrist + along * 0.02f, new(0.04f, 0.037f), new(0.042f, 0.04f), glove, fore, hand);
    }

    static void Leg(PartBuilder parts, FigureLook look, int side)
    {
        var (thigh, shin, foot, toes) = (Side(RigBone.LeftThigh, side), Side(RigBone.LeftShin, side),
            Side(RigBone.LeftFoot, side), Side(RigBone.LeftToes, side));
        var (hip, knee, ankle) = (At(thigh), At(shin), At(foot));
        // This X already carries the side's sign, so only offsets from the leg's middle, such as
        // the thigh box's, are multiplied by side.
        var x = hip.X;

        parts.Limb(hip + new Vector3(0, 0.05f, 0), knee, new(0.09f, 0.095f), new(0.062f, 0.066f), look.Trousers,
                Skin.Joint(thigh, RigBone.Hips), Skin.Joint(thigh, shin), 8)
            .Limb(knee, ankle + new Vector3(0, 0.12f, 0), new(0.062f, 0.066f), new(0.05f, 0.054f), look.Trousers,
                Skin.Joint(shin, thigh), shin, 8)
            .Box(new(x + side * 0.075f, 0.68f, 0.0f), new(0.05f, 0.13f, 0.12f), look.Trousers, thigh, 0.012f);

        // Boots: a laced upper round the ankle, then the foot, the toe cap and a darker sole.
        var sole = look.Boots * 0.6f;
        // The boot's top lies 13 cm above the ankle and the trousers stop at 12, so the wider boot
        // overlaps them by 1 cm, both moving with the shin there. Foot and toe boxes, soles
        // included, are split between two bones so that the boot bends when the toes turn.
        parts.Limb(ankle + new Vector3(0, 0.13f, 0), ankle - new Vector3(0, 0.02f, 0), new(0.058f, 0.062f), new(0.055f, 0.06f),
                look.Boots, shin, Skin.Joint(foot, shin), 7)
            .Box(new(x, 0.06f, 0.035f), new(0.1f, 0.09f, 0.2f), look.Boots, foot, 0.025f)
            .Box(new(x, 0.04f, 0.17f), new(0.1f, 0.07f, 0.1f), look.Boots, toes, 0.025f)
            .Box(new(x, 0.012f, 0.03f), new(0.106f, 0.024f, 0.2f), sole, foot, 0.006f)
            .Box(new(x, 0.012f, 0.175f), new(0.106f, 0.024f, 0.1f), sole, toes, 0.006f);

        if (look.KneePads is { } pad)
            parts.Box(knee + new Vector3(0, -0.02f, 0.06f), new(0.1f, 0.12f, 0.045f), pad, new Skin(shin, thigh, 0.3f), 0.018f);
    }
}
