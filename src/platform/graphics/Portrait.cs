namespace ColdBore.Platform;

/// <summary>A picture of real models, which the renderer takes when it is first shown and again when it turns.</summary>
/// <param name="setUp">Runs at most once, and only if the picture is ever drawn.</param>
public sealed class Portrait(int width, int height, Func<PortraitSet> setUp) : Texture(width, height, () => [])
{
    public PortraitSet Set => field ??= setUp();

    /// <summary>Degrees by which the models are turned about the vertical through the point looked at.</summary>
    public float Turn
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    }
}
