/*
 * Checks the small components that fit widgets, effects and clip areas to the screen, then the map
 * picture's wipe and two text templates. The layout tests build their objects in pilot.Show, let
 * frames run so the added component can act, and read the results back. Some set the static
 * factors of AdjustGui directly, while the minimap test launches with a real screen size.
 */
namespace ColdBore.Tests;

public class LayoutHelperTests
{
    [Theory]
    [InlineData(854, 480, 1, 1)]
    [InlineData(1708, 480, 0.5f, 1)]
    [InlineData(854, 960, 3, 0.5f)]
    public void AnUnevenScreenStretchIsUndoneOnTheShorterSide(int width, int height, float x, float y)
    {
        // Twice the first case's width halves x, and twice its height halves y. Only the axis
        // stretched more is written; with equal stretch x is written too, and becomes 1.
        var scale = Fresh.Get(pilot =>
        {
            Widget? widget = null;
            pilot.Show(() =>
            {
                (AdjustGui.xScale, AdjustGui.yScale) = (width / AdjustGui.DesignWidth, height / AdjustGui.DesignHeight);
                // The uneven start of 3 shows that x is replaced, not multiplied: the second case
                // ends at 0.5, not at 1.5, and the third keeps its 3.
                widget = new SceneObject("Badge").Add(new Panel { LocalScale = new(3, 1) });
                widget.Owner.Add(new SFY());
            });
            pilot.Step();
            return (widget!.LocalScale.X, widget.LocalScale.Y);
        });

        Assert.Equal((x, y), scale);
    }

    [Theory]
    [InlineData(480, -20, -210, 190)]
    [InlineData(960, -20, -420, 380)]
    public void TheMinimapGrowsWithTheScreensHeight(int height, float x, float y, float side)
    {
        // Twice the height doubles the side from 190 to 380 and x from -210 to -420, while y keeps
        // its margin of -20.
        var placed = Fresh.Get(pilot =>
        {
            Widget? rect = null;
            pilot.Show(() =>
            {
                rect = new SceneObject("Map").Add(new Panel());
                rect.Owner.Add(new AdjustMinMap { rect = rect });
            }, new LaunchOptions { ScreenWidth = 854, ScreenHeight = height });
            // The component must also publish its own object in the static minMap.
            return (rect!.Position.X, rect.Position.Y, rect.Size.X, rect.Size.Y, AdjustMinMap.minMap == rect.Owner);
        });

        Assert.Equal((x, y, side, side, true), placed);
    }

    [Fact]
    public void EffectsAndClipsFollowTheScreensFactors()
    {
        var read = Fresh.Get(pilot =>
        {
            Emitter? smoke = null;
            Panel? clipped = null;
            pilot.Show(() =>
            {
                (AdjustGui.xScale, AdjustGui.yScale) = (2, 1.5f);
                // The two factors differ so that a wrong choice shows: size gives 0.01 × 800 × 1.5
                // = 12, where the larger factor would give 16.
                smoke = new SceneObject("Smoke").Add(new Emitter { Size = 0.01f, Speed = (0.5f, 1) });
                smoke.Owner.Add(new EffectAdapte());
                clipped = new SceneObject("List").Add(new Panel { Position = new(10, 20), Size = new(100, 40) });
                clipped.Owner.Add(new SubPanelPosition3());
            });
            pilot.Wait(0.6f);
            return (smoke!.Size.Min, smoke.Speed.Min, smoke.Speed.Max, clipped!.Position.X, clipped.Position.Y, clipped.Size.X, clipped.Size.Y);
        });

        // 800 units to the reference screen, times the smaller factor.
        Assert.Equal(12, read.Item1, 3);
        // The speed range scales at both ends, as 0.5 × 800 × 1.5 = 600 and 1 × 800 × 1.5 = 1200.
        Assert.Equal((600f, 1200f), (read.Item2, read.Item3));
        // The clip area scales by axis instead: x and width by 2, y and height by 1.5.
        Assert.Equal((20f, 30f, 200f, 60f), (read.Item4, read.Item5, read.Item6, read.Item7));
    }

    [Fact]
    public void AMapWipeEndsFullOnTheNewPictureAndIgnoresANewWipeUntilThen()
    {
        var read = Fresh.Get(pilot =>
        {
            MapTween? wipe = null;
            // The pictures have equal pixels but are separate objects, so the comparison below
            // tells which one is shown.
            Texture[] pictures = [new(1, 1, () => [0]), new(1, 1, () => [0]), new(1, 1, () => [0])];
            pilot.Show(() =>
            {
                var map = new SceneObject("Map").Add(new Picture { Texture = pictures[0] });
                wipe = map.Owner.Add(new MapTween { map = map, pictures = pictures });
            });
            wipe!.MapChange2();
            pilot.Step(3);
            // Asked for in the middle of the first wipe, when bPress is false, so mapName has to
            // stay map2.
            wipe.MapChange3();
            var during = (wipe.mapName, wipe.bPress);
            pilot.WaitUntil(() => wipe.bPress, 5);
            var ended = (wipe.map!.Texture == pictures[1], wipe.map.Amount);
            // With bPress true again the same request is taken: the name changes at once and the
            // amount in a starts over at 0.01.
            wipe.MapChange3();
            return (during, ended, wipe.mapName, wipe.a);
        });

        Assert.Equal((("map2", false), (true, 1f), "map3", 0.01f), read);
    }

    [Fact]
    public void TheTextTemplatesTakeTheirNumber()
    {
        // The invariant culture keeps the result independent of the machine's settings.
        Assert.Equal("Watch 3 Videos", string.Format(System.Globalization.CultureInfo.InvariantCulture, StringZq.WatchVideo, 3));
        Assert.Equal("Unlock Port Map Success.", string.Format(System.Globalization.CultureInfo.InvariantCulture, StringZq.UnlockMapSuccess, "Port"));
    }
}
