namespace ColdBore.Platform;

/// <summary>One thing that the immediate pass asked for in this frame, kept until the overlay is composed.</summary>
readonly record struct GuiDraw(Rect Area, string? Text, GuiStyle? Style, Sprite? Sprite, Texture? Texture, Color Tint);
