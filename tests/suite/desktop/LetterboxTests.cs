/*
 * Checks how Letterbox.Fit places a 1280 by 720 screen in windows of other shapes, and that the
 * viewport it returns leads window points back to the right screen pixels.
 */
namespace ColdBore.Tests;

public class LetterboxTests
{
    /// <summary>
    /// X, Y, width and height of the picture come first, then the window's size. In 1000 by 1000
    /// the height is 1000 * 720 / 1280 = 562.5, taken as 563, and the 437 left over put 218 below.
    /// </summary>
    public static TheoryData<int, int, Viewport> Windows => new()
    {
        { 1280, 720, new(0, 0, 1280, 720, 1280, 720) },
        { 1920, 1080, new(0, 0, 1920, 1080, 1920, 1080) },
        // Too tall: bars above and below.
        { 1000, 1000, new(0, 218, 1000, 563, 1000, 1000) },
        // Too wide: bars left and right.
        { 2000, 720, new(360, 0, 1280, 720, 2000, 720) },
        // Minimised.
        { 0, 0, new(0, 0, 1, 1, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheScreenKeepsItsShapeInAnyWindow(int windowWidth, int windowHeight, Viewport expected) =>
        Assert.Equal(expected, Letterbox.Fit(1280, 720, windowWidth, windowHeight));

    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(2000, 720)]
    [InlineData(640, 360)]
    public void WindowPointsLandOnTheSameScreenPixels(int windowWidth, int windowHeight)
    {
        var screen = new Vector2(1280, 720);
        var viewport = Letterbox.Fit(1280, 720, windowWidth, windowHeight);
        // Y counts from the window's bottom, so the top edge lies at 1000 - 218 - 563 = 219 from
        // the top in the square window.
        var topLeft = new Vector2(viewport.X, viewport.WindowHeight - viewport.Y - viewport.Height);
        var bottomRight = new Vector2(viewport.X + viewport.Width, viewport.WindowHeight - viewport.Y);

        // The system counts from the top left, the game from the bottom left.
        AssertNear(new(0, 720), viewport.ToScreen(topLeft, screen));
        AssertNear(new(1280, 0), viewport.ToScreen(bottomRight, screen));
        AssertNear(new(640, 360), viewport.ToScreen((topLeft + bottomRight) / 2, screen));
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"Expected {expected}, got {actual}");
}
