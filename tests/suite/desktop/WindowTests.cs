using SkiaSharp;

namespace ColdBore.Tests;

/// <summary>The real window on a virtual screen, as the gallery and the player see it.</summary>
[Collection(DisplayFixture.Collection)]
public class WindowTests(DisplayFixture display)
{
    [Fact]
    public void DrawsAPicture()
    {
        using var shots = new TempFolder();
        Fresh.Run(pilot => Gallery.Visit(pilot, nameof(CratesOnGround), shots.Path));

        using var picture = SKBitmap.Decode(Path.Combine(shots.Path, nameof(CratesOnGround) + ".png"));
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        Assert.True(CountColours(picture) > 1, "The window showed one flat colour.");
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderIsToldInOneLine()
    {
        var run = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            return GameProcess.Run(Environment.GetEnvironmentVariable("DISPLAY"), "--data-dir", pilot.DataFolder);
        });
        Assert.Contains("Another copy", GameProcess.AssertOneLineFailure(run));
    }

    [Fact]
    public void AnUnknownSceneIsToldInOneLine()
    {
        using var folder = new TempFolder();
        var line = GameProcess.AssertOneLineFailure(GameProcess.Run(display.Screen.Display, "--data-dir", folder.Path, "--scene", "Attic"));
        Assert.Contains("\"Attic\"", line);
    }

    static int CountColours(SKBitmap picture)
    {
        var seen = new HashSet<SKColor>();
        for (var y = 0; y < picture.Height; y += 8)
        {
            for (var x = 0; x < picture.Width; x += 8)
                seen.Add(picture.GetPixel(x, y));
        }
        return seen.Count;
    }
}
