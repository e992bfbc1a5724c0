namespace ColdBore.Shooter;

/// <summary>On the scope's zoom slider: while it is held, the movement stick ignores touches.</summary>
public sealed class CameraSliderClick : Component
{
    public static bool bClickCameraSlider;

    public void OnPress(bool pressed) => bClickCameraSlider = pressed;

    public void OnClick() => bClickCameraSlider = false;

    public void OnRelease() => bClickCameraSlider = false;
}
