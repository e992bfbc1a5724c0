/*
 * Builds a figure's head into the caller's PartBuilder at the rest pose, tied to the head bone but
 * for the neck, which is shared with its neighbours. Build adds neck, skull and jaw, then the
 * face, then the headgear that the look names, leaving the helmet to a method of its own. Features
 * and headgear are measured from the skull's centre, and show only where they pass its sides at
 * 0.085 or its front at 0.1025.
 */
namespace ColdBore.Content;

/// <summary>The head of a figure: neck, face with nose, brows and eyes, ears, and its headgear.</summary>
static class FigureHead
{
    public static void Build(PartBuilder parts, FigureLook look)
    {
        var neck = RigLayout.Rest(RigBone.Neck);
        var head = RigLayout.Rest(RigBone.Head);
        // A balaclava has no shell of its own: neck, skull and jaw take its paint, and nose, ears,
        // brows and mouth are left out.
        var masked = look.Headgear == Headgear.Balaclava;
        var face = masked ? look.HeadgearPaint : look.Skin;

        // The top end stops inside the jaw box, which spans 0.005 to 0.085 above the head joint,
        // so the neck's end stays hidden.
        parts.Limb(neck - new Vector3(0, 0.03f, 0), head + new Vector3(0, 0.04f, 0), new(0.058f, 0.055f), new(0.055f, 0.052f),
            face, Skin.Joint(RigBone.Neck, RigBone.Chest), Skin.Joint(RigBone.Neck, RigBone.Head));

        // Skull and jaw, then the features on the face (+z).
        var centre = head + new Vector3(0, RigLayout.CrownAbove / 2, 0.005f);
        // The jaw's front, 0.03 + 0.0775 = 0.1075 from the head joint, is flush with the skull's
        // at 0.005 + 0.1025. FigureWounds.Face works out the same centre, so the two must change
        // together.
        parts.Box(centre, new(0.17f, RigLayout.CrownAbove, 0.205f), face, RigBone.Head, 0.045f)
            .Box(head + new Vector3(0, 0.045f, 0.03f), new(0.135f, 0.08f, 0.155f), face, RigBone.Head, 0.03f);
        if (!masked)
        {
            // The negative pitch swings the nose's lower end forward, by about 0.0275 * sin 12° =
            // 0.006.
            parts.Box(centre + new Vector3(0, -0.015f, 0.105f), new(0.03f, 0.055f, 0.04f), look.Skin * 0.92f, RigBone.Head, 0.01f,
                Quaternion.FromAngles(-12, 0, 0));
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                parts.Box(centre + new Vector3(side * 0.085f, 0, -0.005f), new(0.022f, 0.05f, 0.035f), look.Skin * 0.95f,
                    RigBone.Head, 0.008f);
                parts.Box(centre + new Vector3(side * 0.04f, 0.046f, 0.1f), new(0.055f, 0.016f, 0.02f), look.Hair,
                    RigBone.Head, 0.005f, Quaternion.FromAngles(0, 0, side * -8));
            }
            parts.Box(centre + new Vector3(0, -0.075f, 0.097f), new(0.05f, 0.012f, 0.015f), look.Skin * 0.7f, RigBone.Head, 0.004f);
        }
        // Eyes are added under a mask too. Their front at 0.106 also stays ahead of the bruised
        // hollow in FigureWounds, which ends at 0.103.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            parts.Box(centre + new Vector3(side * 0.04f, 0.02f, 0.1f), new(0.034f, 0.02f, 0.012f), look.Eyes, RigBone.Head, 0.004f);

        switch (look.Headgear)
        {
            case Headgear.Helmet:
                Helmet(parts, look, centre);
                break;
            case Headgear.Cap:
                parts.Dome(centre + new Vector3(0, 0.04f, 0), new(0.095f, 0.075f, 0.105f), look.HeadgearPaint, RigBone.Head, 9, 2)
                    .Box(centre + new Vector3(0, 0.045f, 0.13f), new(0.15f, 0.012f, 0.08f), look.HeadgearPaint, RigBone.Head, 0.005f,
                        Quaternion.FromAngles(-8, 0, 0));
                break;
            case Headgear.Balaclava:
                parts.Box(centre + new Vector3(0, 0.04f, 0.105f), new(0.15f, 0.045f, 0.03f), Paint.Shiny(Color.Hex(0x20242A), 160),
                    RigBone.Head, 0.01f);
                break;
            // The hair box reaches 0.09 to each side, past the skull's 0.085 but short of the
            // ears' 0.096, so the ears still show.
            case Headgear.None:
                // Short hair: a cap a little over the skull's crown and sides, down the back of the head to the nape.
                parts.Dome(centre + new Vector3(0, 0.04f, -0.008f), new(0.094f, 0.09f, 0.112f), look.Hair, RigBone.Head, 9, 2)
                    .Box(centre + new Vector3(0, 0.005f, -0.058f), new(0.18f, 0.11f, 0.1f), look.Hair, RigBone.Head, 0.03f);
                break;
        }
    }

    /// <summary>A round shell with a rim, a chin strap and goggles pushed up on the front.</summary>
    static void Helmet(PartBuilder parts, FigureLook look, Vector3 centre)
    {
        var rim = centre + new Vector3(0, 0.04f, -0.01f);
        var strap = Color.Hex(0x2E2A22);
        parts.Dome(rim, new(0.118f, 0.12f, 0.13f), look.HeadgearPaint, RigBone.Head, 10, 3)
            .Limb(rim - new Vector3(0, 0.012f, 0), rim + new Vector3(0, 0.012f, 0), new(0.122f, 0.134f), new(0.12f, 0.132f),
                look.HeadgearPaint, RigBone.Head, RigBone.Head, 10)
            .Box(centre + new Vector3(0, 0.095f, 0.108f), new(0.14f, 0.028f, 0.03f), strap, RigBone.Head, 0.008f,
                Quaternion.FromAngles(-25, 0, 0));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The strap's negative pitch brings its lower end forward, towards the chin. The lens
            // shares the goggle band's tilt of -25 but sits 0.013 further out, so it stands proud
            // of the band.
            parts.Box(centre + new Vector3(side * 0.088f, -0.035f, 0.03f), new(0.012f, 0.12f, 0.016f), strap, RigBone.Head, 0.003f,
                    Quaternion.FromAngles(-15, 0, 0))
                .Box(centre + new Vector3(side * 0.034f, 0.098f, 0.121f), new(0.05f, 0.03f, 0.02f),
                    Paint.Shiny(Color.Hex(0x9A6A2A), 200), RigBone.Head, 0.006f, Quaternion.FromAngles(-25, 0, 0));
        }
    }
}
