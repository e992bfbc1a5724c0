/*
 * Names the wave shapes that a tone can be made with.
 */
namespace ColdBore.Content;

public enum Wave
{
    Sine,
    Saw,
    Square,
    Triangle,
}
