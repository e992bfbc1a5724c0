namespace ColdBore.Platform;

/// <summary>A sprite of an atlas, or a whole texture, stretched over the rectangle, or a plain colour with neither.</summary>
public class Picture : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Drawn whole when no sprite is set, as a portrait or a downloaded picture is.</summary>
    public Texture? Texture { get; set; }

    public SpriteLook Look { get; set; } = new(Fill.Whole);

    /// <summary>0..1; shorthand for the look's fill amount.</summary>
    public float Amount
    {
        get => Look.Amount;
        set => Look = Look with { Amount = value };
    }

    /// <summary>Uses the sprite's borders, so that its corners keep their size.</summary>
    public bool Sliced { get; set; } = true;

    internal override void Paint(in Placement place, Rect clip, Color tint) => Draw(Sprite, Texture, Look, Sliced, place, clip, tint);

    internal static void Draw(Sprite? sprite, Texture? texture, SpriteLook look, bool sliced, in Placement place, Rect clip, Color tint)
    {
        var screen = place.OnScreen;
        if (sprite is not null)
        {
            // The texture first: laying it out settles the sprite's place in it.
            var atlasTexture = sprite.Atlas.Texture;
            SpritePainter.Draw(atlasTexture, sprite.Uv, screen, clip, tint, look, sliced ? sprite.Borders : default, sprite.Size, place.Scale);
        }
        else if (texture is not null)
            SpritePainter.Draw(texture, new(0, 0, 1, 1), screen, clip, tint, look, default, new(texture.Width, texture.Height), place.Scale);
        else if (look.Fill is Fill.Whole)
            Painter.Fill(clip, screen, tint);
    }

    /// <summary>A rectangle less a margin on every side.</summary>
    internal static Rect Inset(Rect area, float margin) => Rect.Between(area.Min + new Vector2(margin), area.Max - new Vector2(margin));
}
