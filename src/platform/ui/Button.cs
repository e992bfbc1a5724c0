namespace ColdBore.Platform;

/// <summary>
/// A press-and-release control with a look for each state, an optional caption and icon, and an optional key that
/// presses it. A click is a release over the same button, or the shortcut key going down.
/// </summary>
public class Button : Widget
{
    /// <summary>Game pixels of the key hint's box, and of its gap from the button's top right corner.</summary>
    const float HintSize = 16, HintInset = 3;

    readonly TextLayout caption = new();
    readonly TextLayout hint = new();
    bool heldByKey, heldByPointer;
    string hintText = "";

    /// <summary>The button whose click handlers are running, or none.</summary>
    public static Button? Current { get; private set; }

    public ButtonLook Look { get; set; } = Theme.Secondary;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Theme.Button;

    /// <summary>Drawn centred, or left of the caption when there is one, at its own size.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>A disabled button shows its disabled look, still catches the pointer, and never clicks.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>A key that presses and clicks it, shown in a small box in its corner.</summary>
    public Key? Shortcut
    {
        get;
        set
        {
            field = value;
            hintText = value is { } key ? KeyNames.Short(key) : "";
        }
    }

    public bool ShowsShortcut { get; set; } = true;

    public bool IsPressed => heldByKey || heldByPointer;

    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;

    public override bool TakesInput => true;

    /// <summary>Half the alpha of what a disabled button holds, so that its icons and labels look off too.</summary>
    internal override Color ChildrenTint => Interactive ? Color.White : new(1, 1, 1, 0.45f);

    /// <summary>Clicks it as the player would, if it can be clicked.</summary>
    public void Click()
    {
        if (!Interactive || !IsRunning)
            return;
        var outer = Current;
        Current = this;
        try
        {
            Raise(Clicked);
        }
        finally
        {
            Current = outer;
        }
    }

    internal void FollowShortcut(bool wentDown, bool wentUp)
    {
        if (wentDown && Interactive && !heldByKey)
        {
            heldByKey = true;
            Raise(Pressed);
            Click();
        }
        if (wentUp && heldByKey)
        {
            heldByKey = false;
            Raise(Released);
        }
    }

    internal override void PointerDown(Vector2 at)
    {
        if (!Interactive)
            return;
        heldByPointer = true;
        Raise(Pressed);
    }

    internal override void PointerUp(Vector2 at, bool cancelled)
    {
        if (!heldByPointer)
            return;
        heldByPointer = false;
        Raise(Released);
    }

    internal override void PointerClicked() => Click();

    protected override void Hidden() => heldByKey = heldByPointer = false;

    internal override void Paint(in Placement place, Rect clip, Color tint)
    {
        var look = Look;
        var (sprite, state) = !Interactive ? (look.Off ?? look.Sprite, look.Disabled)
            : IsPressed ? (look.Down ?? look.Sprite, look.Pressed)
            : IsHovered ? (look.Hover ?? look.Sprite, look.Hovered)
            : (look.Sprite, look.Normal);
        if (sprite is not null)
            Picture.Draw(sprite, null, default, true, place, clip, tint * state);

        var area = place.Local;
        var text = tint * (Interactive ? look.Text : look.Text * new Color(1, 1, 1, 0.5f));
        if (Icon is { } icon)
        {
            var iconArea = Text.Length == 0
                ? new Rect(area.Centre.X - icon.Size.X / 2, area.Centre.Y - icon.Size.Y / 2, icon.Size.X, icon.Size.Y)
                : new Rect(area.X + Theme.Spacing * 2, area.Centre.Y - icon.Size.Y / 2, icon.Size.X, icon.Size.Y);
            Picture.Draw(icon, null, default, true, place with { Local = iconArea }, clip, text);
            if (Text.Length > 0)
                area = Rect.Between(new(iconArea.Max.X + Theme.Spacing, area.Y), area.Max);
        }
        if (Text.Length > 0)
        {
            var captionLook = TextLook.CentredFit;
            var inner = Rect.Between(area.Min + new Vector2(Theme.Spacing, 0), area.Max - new Vector2(Theme.Spacing, 0));
            var scale = TextPainter.Fit(caption, Text, Font, inner, captionLook);
            TextPainter.Draw(caption, Text, Font, scale, place, inner, clip, text, captionLook);
        }
        if (ShowsShortcut && hintText.Length > 0)
            PaintHint(place, clip, tint);
    }

    void PaintHint(in Placement place, Rect clip, Color tint)
    {
        var area = place.Local;
        var width = MathF.Max(HintSize, Theme.Tiny.Width(hintText) + 8);
        var box = new Rect(area.Max.X - width - HintInset, area.Max.Y - HintSize - HintInset, width, HintSize);
        var boxPlace = place with { Local = box };
        Picture.Draw(Theme.Sprites["key"], null, default, true, boxPlace, clip, tint);
        var look = TextLook.Centred;
        TextPainter.Fit(hint, hintText, Theme.Tiny, box, look);
        TextPainter.Draw(hint, hintText, Theme.Tiny, 1, place, box, clip, tint * Theme.Text, look);
    }
}
