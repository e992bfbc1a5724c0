namespace ColdBore.Shooter;

/// <summary>The HUD's fire button: held down, it keeps the weapon firing.</summary>
public sealed class FireBtnClick : Component
{
    /// <summary>True while the fire button is held.</summary>
    public static bool bPressedFireBtn;

    public void OnPress(bool isPressed) => bPressedFireBtn = isPressed;

    public void OnClick() => bPressedFireBtn = false;
}
