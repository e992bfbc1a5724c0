namespace ColdBore.Content;

/// <summary>One shipping container: corrugated box, corner posts and rails standing proud, and locking bars on its doors.</summary>
static class Container
{
    /// <summary>Metres: the two lengths, and the width and height that every container shares.</summary>
    public const float Long = 12.2f, Short = 6.1f, Width = 2.44f, Height = 2.6f;

    const float Post = 0.16f;
    const float Rail = 0.14f;
    const int DoorBars = 4;

    /// <summary>A container standing on <paramref name="foot"/>, its length along x, or along z when <paramref name="turned"/>;
    /// the doors at its +x end (or -x when <paramref name="doorsBack"/>). One seen only from afar leaves out posts and bars.</summary>
    public static void Build(MeshBuilder sheet, Vector3 foot, float length, bool turned, Color paint, bool doorsBack = false, bool detailed = true)
    {
        sheet.Push(foot, new Vector3(0, (turned ? 90 : 0) + (doorsBack ? 180 : 0), 0));
        var (hl, hw) = (length / 2, Width / 2);
        sheet.Color = paint;
        sheet.Box(new(0, Height / 2, 0), new(length - 0.08f, Height - 0.1f, Width - 0.08f));

        // The frame is the paint a shade darker, worn at the corners.
        sheet.Color = paint * 0.72f;
        if (!detailed)
        {
            sheet.Box(new(0, Height - Rail / 2, 0), new(length, Rail, Width + 0.02f), skipBottom: true);
            sheet.Solid(new(0, Height / 2, 0), new(length, Height, Width), Layers.Metal);
            sheet.Pop();
            return;
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
            sheet.Box(new(x * (hl - Post / 2), Height / 2, z * (hw - Post / 2)), new(Post, Height, Post));
        foreach (var z in (ReadOnlySpan<float>)[1, -1])
        {
            sheet.Box(new(0, Height - Rail / 2, z * (hw - Rail / 2 + 0.02f)), new(length - 2 * Post, Rail, Rail));
            sheet.Box(new(0, Rail / 2 + 0.02f, z * (hw - Rail / 2 + 0.02f)), new(length - 2 * Post, Rail * 1.2f, Rail));
        }

        // Doors: a seam down the middle and four bars with handles.
        sheet.Color = paint * 0.55f;
        sheet.Box(new(hl - 0.03f, Height / 2, 0), new(0.04f, Height - 0.3f, 0.03f));
        sheet.Color = PortPalette.Steel;
        for (var i = 0; i < DoorBars; i++)
        {
            var z = (i - (DoorBars - 1) / 2f) * (Width - 0.5f) / (DoorBars - 1);
            sheet.Box(new(hl + 0.01f, Height / 2, z), new(0.05f, Height - 0.35f, 0.05f));
            if (i is 1 or 2)
                sheet.Box(new(hl + 0.05f, Height * 0.42f, z + 0.08f), new(0.05f, 0.07f, 0.2f));
        }
        sheet.Solid(new(0, Height / 2, 0), new(length, Height, Width), Layers.Metal);
        sheet.Pop();
    }
}
