namespace ColdBore.Shooter;

/// <summary>Gives a widget a rectangle: its corners become the rectangle's.</summary>
public static class ChangeRect
{
    public static void SetRect(Widget rtf, Rect rect, bool b)
    {
        rtf.Position = rect.Min;
        rtf.Size = rect.Size;
    }
}
