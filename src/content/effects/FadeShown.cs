namespace ColdBore.Content;

/// <summary>Shows a screen fade on a picture: its tint, thinning from full to clear as the fade runs.</summary>
public sealed class FadeShown(Picture picture, ScreenFade fade) : Component
{
    protected override void OnLateFrame() => picture.Color = fade.color with { A = fade.color.A * (1 - fade.progress) };
}
