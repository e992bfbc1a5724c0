namespace ColdBore.Shooter;

/// <summary>On the fire button: the trigger is held while the button is.</summary>
public sealed class FireBtnClick : Component
{
    public static bool bPressedFireBtn;

    Button? button;

    protected override void OnCreated()
    {
        button = Owner.Get<Button>();
        if (button is null)
            return;
        button.Pressed += Press;
        button.Released += OnRelease;
        button.Clicked += OnClick;
    }

    public void OnPress(bool isPressed) => bPressedFireBtn = isPressed;

    /// <summary>
    /// A key clicks the button as it goes down, while it is still held; only a click after the press has ended (a
    /// finger or the mouse let go) lets go of the trigger.
    /// </summary>
    public void OnClick()
    {
        if (button?.IsPressed != true)
            bPressedFireBtn = false;
    }

    public void OnRelease() => bPressedFireBtn = false;

    void Press() => OnPress(true);
}
