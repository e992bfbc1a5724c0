namespace ColdBore.Platform;

/// <summary>How a surface looks: texture times tint times vertex colour, then lit.</summary>
public sealed record Material
{
    /// <summary>Vertex colours alone.</summary>
    public static Material Plain { get; } = new();

    public Texture? Texture { get; init; }
    public Color Tint { get; set; } = Color.White;
    public Vector2 UvOffset { get; set; }
    public Blend Blend { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>From 0, lit by the scene, to 1, shining with its own colour.</summary>
    public float Glow { get; set; }
}
