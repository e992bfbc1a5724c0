namespace ColdBore.Content;

/// <summary>What the two weapon-trial dialogs share: the eight gun pictures in one holder, and the advert button.</summary>
static class OfferParts
{
    /// <summary>The pictures "Gun1" to "Gun8", all hidden until the dialog shows one.</summary>
    public static void GunModels(Widget holder, Vector2 size)
    {
        for (var n = 1; n <= WeaponTrial.OfferedGuns; n++)
        {
            var model = ScreenKit.Make("Gun" + n, new Picture { Texture = Guns.Portrait((GUNS)(n - 1)) }, holder, new(0.5f, 1), Vector2.Zero, size);
            model.Owner.Active = false;
        }
    }

    /// <summary>A routed button whose caption is a label of its own, with a play mark before it.</summary>
    public static Button WatchButton(string name, string label, Widget parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var button = ScreenKit.TextButton(name, "", true, parent, anchor, position, size);
        ScreenKit.Make("Play", new Picture { Sprite = PromoIcons.Icon("play"), Color = Theme.TextOnAccent }, button, new(0, 0.5f), new(18, 0), new(20, 20));
        ScreenKit.Text(label, "", Theme.Button, button, new(0.5f, 0.5f), new(14, 0), new(size.X - 64, 28), HorizontalAlign.Centre, Theme.TextOnAccent);
        return button;
    }
}
