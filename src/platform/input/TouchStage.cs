/*
 * Tells how far a Touch has come between landing and lifting.
 */
namespace ColdBore.Platform;

public enum TouchStage
{
    Began,
    Moved,
    Resting,
    Ended,
}
