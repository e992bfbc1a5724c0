/*
 * Places the whole block of lines, not single lines, in TextPainter's area.
 */
namespace ColdBore.Platform;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
