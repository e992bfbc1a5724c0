namespace ColdBore.Content;

/// <summary>
/// The strike of a bullet, one template a surface. Each is created at the point of the strike facing along the
/// surface's normal, so its dust and chips fly out of the surface, and it removes itself when its mark has faded.
/// </summary>
public static class Impacts
{
    /// <summary>Seconds that a strike and its mark stay.</summary>
    public const float MarkSeconds = 8;

    /// <summary>Seconds that blood stays: only the spray, no mark.</summary>
    public const float BloodSeconds = 1.5f;

    // Metres across a bullet's mark, and how far it stands off the surface against flicker.
    const float MarkSize = 0.16f;
    const float MarkLift = 0.004f;

    static readonly Dictionary<Surface, Template> made = [];

    public static Template Of(Surface surface)
    {
        if (!made.TryGetValue(surface, out var template))
            made[surface] = template = Make("impact-" + surface.ToString().ToLowerInvariant(), ImpactLook.Of(surface));
        return template;
    }

    /// <summary>A template named for the effect, made of a surface's look, as the green blood of zombies is.</summary>
    public static Template Make(string name, ImpactLook look) => new(name, impact =>
    {
        impact.Tag = Effects.Tag;
        impact.Layer = Layers.Debris;
        impact.Add(new DestroyEffect { duration = look.Mark is null ? BloodSeconds : MarkSeconds });
        impact.AddChild("Dust").Add(Dust(look));
        impact.AddChild("Chips").Add(Chips(look));
        if (look.Mark is { } mark)
            impact.AddChild("Mark", new Vector3(0, 0, MarkLift)).Add(Mark(mark));
    });

    static Emitter Dust(ImpactLook look) => new()
    {
        Looping = false,
        Rate = 0,
        Duration = 0.1f,
        Bursts = [new Burst(0, look.DustCount)],
        Lifetime = (0.6f, 1.4f),
        Speed = (0.8f, 2.6f),
        Size = (look.DustSize * 0.35f, look.DustSize * 0.7f),
        SizeAtEnd = 4,
        // Thin at birth and thinner as it spreads, so the puff reads as dust and not as a lamp.
        ColourAtStart = look.Dust with { A = look.Dust.A * 0.6f },
        ColourAtEnd = look.Dust with { A = 0 },
        Gravity = 0.05f,
        Drag = 4,
        Spin = (-60f, 60f),
        Shape = EmitterShape.Cone(50, 0.03f),
        MaxParticles = look.DustCount,
    };

    static Emitter Chips(ImpactLook look) => new()
    {
        Looping = false,
        Rate = 0,
        Duration = 0.1f,
        Bursts = [new Burst(0, look.ChipCount)],
        Lifetime = look.Sparks ? (0.12f, 0.3f) : (0.35f, 0.8f),
        Speed = look.ChipSpeed,
        Size = look.Sparks ? (0.01f, 0.018f) : (0.012f, 0.03f),
        SizeAtEnd = look.Sparks ? 0.3f : 1,
        ColourAtStart = look.Chips,
        ColourAtEnd = look.Sparks ? Color.Hex(0xFF6A1A, 0) : look.Chips with { A = 0.6f },
        Gravity = 1,
        Drag = look.Sparks ? 1.5f : 0.5f,
        Stretch = look.Sparks ? 0.035f : 0,
        Shape = EmitterShape.Cone(55),
        Material = new Material { Blend = look.Sparks ? Blend.Additive : Blend.Translucent },
        MaxParticles = look.ChipCount,
    };

    static Model Mark(Color colour)
    {
        var builder = new MeshBuilder { Color = Color.White };
        var half = MarkSize / 2;
        var outwards = new Vector3(0, 0, 1);
        var corners = (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        Span<int> at = stackalloc int[4];
        for (var i = 0; i < 4; i++)
            at[i] = builder.Point(new Vector3(corners[i] * half, 0), outwards, (corners[i] + Vector2.One) / 2);
        builder.Join(at[0], at[1], at[2]);
        builder.Join(at[0], at[2], at[3]);
        return new Model(builder.ToMesh(), new Material { Texture = MarkTexture.Texture, Tint = colour, Blend = Blend.Translucent, TwoSided = true })
        {
            CastsShadow = false,
        };
    }
}
