/*
 * Chooses where TextPainter starts each line, using that line's own width.
 */
namespace ColdBore.Platform;

public enum HorizontalAlign
{
    Left,
    Centre,
    Right,
}
