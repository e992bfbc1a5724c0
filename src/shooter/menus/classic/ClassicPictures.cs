namespace ColdBore.Shooter;

/// <summary>
/// The older menus' pictures by their sprite names: drawn sprites of an atlas, and pictures of the real models for the
/// guns. A screen sets a picture by name and never needs to know which of the two it is.
/// </summary>
public sealed class ClassicPictures
{
    readonly Dictionary<string, Sprite> sprites = [];
    readonly Dictionary<string, Texture> textures = [];

    public void Add(string name, Sprite sprite) => sprites[name] = sprite;

    public void Add(string name, Texture texture) => textures[name] = texture;

    public bool Has(string name) => sprites.ContainsKey(name) || textures.ContainsKey(name);

    /// <summary>In game pixels; a name with no picture measures nothing.</summary>
    public Vector2 SizeOf(string name) =>
        sprites.TryGetValue(name, out var sprite) ? sprite.Size
        : textures.TryGetValue(name, out var texture) ? new(texture.Width, texture.Height)
        : Vector2.Zero;

    /// <summary>Shows the named picture, or nothing at all for a name with none, rather than the last one.</summary>
    public void Show(Picture? picture, string name)
    {
        if (picture is null)
            return;
        picture.Sprite = sprites.GetValueOrDefault(name);
        picture.Texture = picture.Sprite is null ? textures.GetValueOrDefault(name) : null;
    }

    /// <summary>Puts the named drawn picture on a button as its icon, or takes the icon off for a name with none.</summary>
    public void ShowOn(Button? button, string name)
    {
        if (button is not null)
            button.Icon = sprites.GetValueOrDefault(name);
    }

    /// <summary>As <see cref="Show(Picture?, string)"/>, sized to the picture's own size times a scale, truncated.</summary>
    public void Show(Picture? picture, string name, float scaleX, float scaleY)
    {
        Show(picture, name);
        var size = SizeOf(name);
        if (picture is not null && size != Vector2.Zero)
            picture.Size = new((int)(size.X * scaleX), (int)(size.Y * scaleY));
    }

    /// <summary>The scale at which a widget shows the reference picture at its laid-out size.</summary>
    public (float X, float Y) ScaleFor(Widget? widget, string reference)
    {
        var size = SizeOf(reference);
        if (widget is null || size.X <= 0 || size.Y <= 0)
            return (1, 1);
        return (widget.Size.X / size.X, widget.Size.Y / size.Y);
    }
}
