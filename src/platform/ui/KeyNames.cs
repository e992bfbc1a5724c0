/*
 * Maps a key to the text a hint shows by one switch, falling back to the enum member's own name.
 */
namespace ColdBore.Platform;

/// <summary>The short names that key hints show.</summary>
public static class KeyNames
{
    /// <summary>
    /// Digits rely on Digit0 to Digit9 being consecutive: Digit7 is 7 past Digit0, giving "7".
    /// </summary>
    public static string Short(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        Key.Space => "Space",
        Key.Escape => "Esc",
        Key.Enter => "Enter",
        Key.Backspace => "⌫",
        Key.Shift => "Shift",
        Key.Control => "Ctrl",
        Key.Tab => "Tab",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        Key.MouseLeft => "LMB",
        Key.MouseRight => "RMB",
        Key.MouseMiddle => "MMB",
        _ => key.ToString(),
    };
}
