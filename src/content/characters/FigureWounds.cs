namespace ColdBore.Content;

/// <summary>
/// What marks a figure as dead on its feet: a torn chest with the ribs showing, a bitten forearm, rags hanging from the
/// shirt's hem, a slack open jaw and a sunken eye. Each piece stands a little proud of the cloth or skin under it, so
/// that it reads as a silhouette and not as a colour.
/// </summary>
static class FigureWounds
{
    static readonly Color bone = Color.Hex(0xC8BC9C), hollow = Color.Hex(0x1A0E0C);

    public static void Build(PartBuilder parts, FigureLook look)
    {
        if (look.Wounds is not { } gore)
            return;
        Chest(parts, gore);
        Forearm(parts, gore);
        Rags(parts, look);
        Face(parts, look, gore);
    }

    /// <summary>A gash across the left of the chest, three ribs across it.</summary>
    static void Chest(PartBuilder parts, Color gore)
    {
        var chest = RigLayout.Rest(RigBone.Chest);
        var slant = Quaternion.FromAngles(0, 0, 18);
        var middle = chest + new Vector3(-0.035f, 0.03f, 0.112f);
        parts.Box(middle, new(0.13f, 0.17f, 0.03f), gore, RigBone.Chest, 0.012f, slant)
            .Box(middle + new Vector3(0, 0, 0.006f), new(0.1f, 0.13f, 0.024f), hollow, RigBone.Chest, 0.006f, slant);
        for (var i = -1; i <= 1; i++)
            parts.Box(middle + slant * new Vector3(0, i * 0.035f, 0.014f), new(0.1f, 0.014f, 0.014f), bone, RigBone.Chest, 0.003f, slant);
    }

    /// <summary>A bite out of the right forearm, where the sleeve is rolled back.</summary>
    static void Forearm(PartBuilder parts, Color gore)
    {
        var (elbow, wrist) = (RigLayout.Rest(RigBone.RightForearm), RigLayout.Rest(RigBone.RightHand));
        var bite = Lerp(elbow, wrist, 0.45f) + new Vector3(0, 0.032f, 0.012f);
        parts.Box(bite, new(0.07f, 0.022f, 0.05f), gore, RigBone.RightForearm, 0.008f, Quaternion.FromAngles(0, 20, 0));
    }

    /// <summary>Strips of shirt torn loose at the hem, hanging over the belt at odd angles.</summary>
    static void Rags(PartBuilder parts, FigureLook look)
    {
        ReadOnlySpan<(float X, float Z, float Tilt, float Length)> strips =
        [
            (-0.12f, 0.1f, -14, 0.14f), (0.05f, 0.115f, 9, 0.11f), (0.15f, 0.04f, 22, 0.13f), (-0.08f, -0.105f, 12, 0.12f),
        ];
        var cloth = look.Shirt.Second;
        foreach (var (x, z, tilt, length) in strips)
        {
            var top = new Vector3(x, 1.02f, z);
            parts.Box(top - new Vector3(0, length / 2, 0), new(0.05f, length, 0.014f), cloth, new Skin(RigBone.Spine, RigBone.Hips, 0.5f),
                0.004f, Quaternion.FromAngles(0, MathF.Atan2(x, z) * 180 / MathF.PI, tilt));
        }
    }

    /// <summary>The jaw hangs open on a dark mouth, one eye sits in a bruised hollow and a cheek is torn.</summary>
    static void Face(PartBuilder parts, FigureLook look, Color gore)
    {
        var centre = RigLayout.Rest(RigBone.Head) + new Vector3(0, RigLayout.CrownAbove / 2, 0.005f);
        parts.Box(centre + new Vector3(0, -0.08f, 0.1f), new(0.06f, 0.04f, 0.02f), hollow, RigBone.Head, 0.006f)
            .Box(centre + new Vector3(0, -0.115f, 0.085f), new(0.08f, 0.03f, 0.05f), look.Skin * 0.85f, RigBone.Head, 0.008f,
                Quaternion.FromAngles(12, 0, 0))
            .Box(centre + new Vector3(0.04f, 0.02f, 0.097f), new(0.05f, 0.04f, 0.012f), look.Skin * 0.55f, RigBone.Head, 0.005f)
            .Box(centre + new Vector3(-0.07f, -0.045f, 0.08f), new(0.03f, 0.05f, 0.03f), gore, RigBone.Head, 0.006f,
                Quaternion.FromAngles(0, -30, 0));
    }
}
