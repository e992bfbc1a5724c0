/*
 * Adds a figure's gear to the caller's PartBuilder as boxes and limbs, placed in the figure's
 * space at the rest pose and tied to the hips or the chest bone. The belt is added for every look,
 * while vest, pack and radio each hang on their own setting. Box sizes are full widths, so a box
 * reaches half its size from its centre.
 */
namespace ColdBore.Content;

/// <summary>What a figure wears over its clothes: belt, vest with magazine pouches, pack and radio.</summary>
static class FigureGear
{
    public static void Build(PartBuilder parts, FigureLook look)
    {
        var chest = RigLayout.Rest(RigBone.Chest);
        // Belt and buckle stand at fixed heights, so a change to the chest's rest place moves vest
        // and pack but not these.
        parts.Limb(new(0, 0.955f, 0), new(0, 1.0f, 0), new(0.18f, 0.125f), new(0.178f, 0.123f), look.Belt, RigBone.Hips,
                RigBone.Hips, 8)
            .Box(new(0, 0.978f, 0.125f), new(0.06f, 0.04f, 0.02f), Paint.Shiny(Color.Hex(0x8C8470), 140), RigBone.Hips, 0.005f);

        if (look.Vest is { } vest)
        {
            parts.Box(chest + new Vector3(0, 0.0f, 0.0f), new(0.4f, 0.34f, 0.28f), vest, RigBone.Chest, 0.05f)
                .Box(chest + new Vector3(0, 0.16f, -0.01f), new(0.3f, 0.05f, 0.24f), vest, RigBone.Chest, 0.02f);
            for (var i = -1; i <= 1; i++)
            {
                // Pouches 0.085 wide at steps of 0.105 leave gaps of 0.02. Their backs lie at
                // 0.155 - 0.025 = 0.13, sunk 0.01 into the vest's front at 0.14.
                var front = chest + new Vector3(i * 0.105f, -0.09f, 0.155f);
                parts.Box(front, new(0.085f, 0.12f, 0.05f), look.Pouches, RigBone.Chest, 0.012f)
                    .Box(front + new Vector3(0, 0.075f, -0.005f), new(0.06f, 0.04f, 0.03f), Paint.Shiny(Color.Hex(0x2A2A28), 90),
                        RigBone.Chest, 0.006f)
                    .Box(front + new Vector3(0, 0.045f, 0.027f), new(0.088f, 0.03f, 0.01f), look.Pouches * 0.85f, RigBone.Chest, 0.004f);
            }
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                parts.Box(new(side * 0.175f, 0.95f, 0.06f), new(0.06f, 0.1f, 0.09f), look.Pouches, RigBone.Hips, 0.012f);
        }

        if (look.Backpack is { } pack)
        {
            parts.Box(chest + new Vector3(0, -0.04f, -0.21f), new(0.32f, 0.38f, 0.15f), pack, RigBone.Chest, 0.04f)
                .Box(chest + new Vector3(0, -0.12f, -0.295f), new(0.24f, 0.16f, 0.05f), pack * 0.88f, RigBone.Chest, 0.015f)
                .Limb(chest + new Vector3(-0.17f, 0.19f, -0.2f), chest + new Vector3(0.17f, 0.19f, -0.2f), new(0.055f, 0.055f),
                    new(0.055f, 0.055f), Color.Hex(0x5F6B4A), RigBone.Chest, RigBone.Chest, 7, Vector3.Up);
        }

        if (look.Radio)
        {
            // Reckoned from the pack's back at -0.21 - 0.075 = -0.285: the radio starts at -0.27,
            // so it sits 0.015 deep in the pack.
            var radio = chest + new Vector3(0.1f, 0.12f, -0.3f);
            parts.Box(radio, new(0.09f, 0.16f, 0.06f), Paint.Shiny(Color.Hex(0x3A3D35), 60), RigBone.Chest, 0.01f)
                .Limb(radio + new Vector3(0.02f, 0.08f, 0), radio + new Vector3(0.05f, 0.62f, -0.06f), new(0.007f, 0.007f),
                    new(0.004f, 0.004f), Color.Hex(0x1E1E1C), RigBone.Chest, RigBone.Chest, 5);
        }
    }
}
