using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>What the older menus' screens share: numbers printed the same everywhere, and labels and parts that may be missing.</summary>
static class MenuText
{
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static void Set(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }

    public static void Show(SceneObject? part, bool shown)
    {
        if (part is not null)
            part.Active = shown;
    }

    public static void Show(Component? part, bool shown)
    {
        if (part is not null)
            part.Owner.Active = shown;
    }

    /// <summary>The whole number at the end of an object's name after a prefix, as "Frame3" gives 3; −1 for none.</summary>
    public static int NumberAfter(string? name, string prefix) =>
        name is not null && name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;

    /// <summary>The name of the parent of the button being clicked, as the list rows are found by.</summary>
    public static string? ClickedParentName() => Button.Current?.Owner.Parent?.Name;

    /// <summary>Plays the pop-in of a dialog from its start.</summary>
    public static void Replay(Tween? tween)
    {
        if (tween is null)
            return;
        tween.ResetToStart();
        tween.PlayForward();
    }
}
