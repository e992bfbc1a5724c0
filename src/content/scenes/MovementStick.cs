namespace ColdBore.Content;

/// <summary>
/// The movement stick that the player's walk reads: a base and a stick at the foot of the screen's left side, pushed
/// by a finger on a touch screen and to its rim by the movement keys. On the desktop it is not drawn.
/// </summary>
public static class MovementStick
{
    // Pixels of the layout: where the base sits from the bottom left, and the pictures' sizes.
    static readonly Vector2 Place = new(136, 136);
    const float BaseSize = 200, StickSize = 72;

    public static Joystick Build()
    {
        var shown = Input.UsesTouch ? 0.6f : 0;
        var group = new SceneObject("Movement stick");
        var bg = new SceneObject("StickBg", group).Add(new Picture { Sprite = Theme.Sprites["ring"], Alpha = shown });
        bg.PlaceAt(Vector2.Zero, Place * ScreenKit.Scale, new Vector2(BaseSize) * ScreenKit.Scale);
        var stick = new SceneObject("Stick", group).Add(new Picture { Sprite = Theme.Sprites["circle"], Alpha = shown });
        stick.PlaceAt(Vector2.Zero, Place * ScreenKit.Scale, new Vector2(StickSize) * ScreenKit.Scale);
        return stick.Owner.Add(new Joystick());
    }
}
