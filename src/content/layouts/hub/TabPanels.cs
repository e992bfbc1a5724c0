namespace ColdBore.Content;

/// <summary>The root of one of the hub's tabs below "All2", which fades, and its plate "bg", which slides in.</summary>
static class TabPanels
{
    public static (Panel Plate, AlphaTween Fade) Build(Widget all2, string name, string plateName, Vector2 size)
    {
        var root = ScreenKit.Make(name, new Panel { Clips = false, Alpha = 0 }, all2, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        root.Stretch();
        var fade = root.Owner.Add(new AlphaTween { panel = root, from = 0, to = 1, time = HubKit.FadeSeconds });
        // Centred in the room between the bar and the strip kept for the banner.
        var middle = (HubKit.FootClear - HubKit.BarHeight - 40) / 2;
        var plate = HubKit.Plate(plateName, root, new(0.5f, 0.5f), new(0, middle), size, 0.92f);
        HubKit.Slides(plate, new(0, -HubKit.SlideDistance));
        return (plate, fade);
    }
}
