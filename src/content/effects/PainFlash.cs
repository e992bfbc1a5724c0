namespace ColdBore.Content;

/// <summary>
/// The pain flash: a red vignette over the whole screen that shows at once when the player is hit and fades out as
/// its fade runs. The player creates one a hit from this template.
/// </summary>
public static class PainFlash
{
    public static Template Template { get; } = new("PainFade", flash =>
    {
        var picture = flash.Add(new Picture { Texture = PainVignette.Texture, Depth = 90 });
        picture.Stretch();
        flash.Add(new FadeShown(picture, flash.Add(new PainFade())));
    });
}
