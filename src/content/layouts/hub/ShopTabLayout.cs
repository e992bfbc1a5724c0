/*
 * Builds the shop tab: a two by two grid of offer cards above a strip that counts the player's
 * gear. Card makes each offer as one large button, and the button's name is what sets one offer
 * apart when the click reaches store.OnClick. The gear labels go to a HubGear component on the
 * plate rather than to the store, which receives only the fade.
 */
namespace ColdBore.Content;

/// <summary>The shop tab: coins for watched videos, a gun trial, a gun offer, and the gear that the player holds.</summary>
static class ShopTabLayout
{
    static readonly Vector2 PlateSize = new(880, 470);
    const float CardHeight = 112;

    public static void Build(Widget all2, StoreFps1 store)
    {
        var (plate, fade) = TabPanels.Build(all2, "Shop", "bg", new(MathF.Min(PlateSize.X, HubKit.Width - 2 * HubKit.Margin), PlateSize.Y));
        // Read back from the plate, since a narrow screen may have cut it below 880; everything
        // after is laid out from this width.
        var width = plate.Size.X;
        HubKit.Caption("Offers", "FREE COINS AND GUNS", plate, new(0, 1), new(28, -24), 400);
        // Two cards and the gap of 2 * Theme.Spacing fill the width less a margin of 28 on each
        // side. Card steps by the same gap, so change both together.
        var cardWidth = (width - 56 - 2 * Theme.Spacing) / 2;
        Card(plate, "WatchVideoCoinsBtn", "video", "4,000 coins", "Watch one video: 2,000 now and 2,000 more", 0, 0, cardWidth, store, accent: true);
        Card(plate, "FreeCoinsBtn", "coin", "2,000 coins", "Watch one video", 1, 0, cardWidth, store);
        // The name speaks of coins, but this card offers the gun trial; go by the caption when
        // tracing its click.
        Card(plate, "GetFreeCoinsBtn", "ammo", "Gun trial", "Watch a video towards trying the gun on the Weapons tab", 0, 1, cardWidth, store);
        Card(plate, "GiftBtn", "gift", "Gun offer", "See an offer on a gun you do not own yet", 1, 1, cardWidth, store);

        HubKit.Caption("Gear", "YOUR GEAR", plate, new(0, 0), new(28, 104), 400);
        var gear = ScreenKit.Group("GearRow", plate, new(0.5f, 0), new(0, 28), new(width - 56, 64));
        (string Icon, string Name)[] kinds = [("medical", "Medical kits"), ("grenade", "Grenades"), ("decoy", "Decoys"), ("gloves", "Gloves"), ("armor", "Armour"), ("radar", "Radar")];
        // Six boxes have five gaps between them, hence Length - 1.
        var cell = (width - 56 - (kinds.Length - 1) * Theme.Spacing) / kinds.Length;
        var counts = new Label[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            var box = ScreenKit.Make(kinds[i].Name, new Panel { Background = Theme.Sprites["panel"], BackgroundColor = Theme.Raised, Clips = false },
                gear, new(0, 0.5f), new(i * (cell + Theme.Spacing), 0), new(cell, 64));
            ScreenKit.Make("Icon", new Picture { Sprite = MenuIcons.Icon(kinds[i].Icon), Color = Theme.Text }, box, new(0, 0.5f), new(12, 0), new(30, 30));
            counts[i] = ScreenKit.Text("Count", "0", Theme.Heading, box, new(0, 0.5f), new(50, 8), new(cell - 58, 28));
            HubKit.Caption("Name", kinds[i].Name.ToUpperInvariant(), box, new(0, 0.5f), new(50, -15), cell - 58);
        }
        // Matched by position: counts[0] is the first entry of kinds, and so on to counts[5] for
        // the radar. Reordering kinds without changing this line would put figures under the wrong
        // captions.
        plate.Owner.Add(new HubGear { medical = counts[0], grenades = counts[1], decoys = counts[2], gloves = counts[3], armour = counts[4], radar = counts[5] });
        store.shopFps1 = fade;
    }

    /// <summary>
    /// Column and row count from zero, from the top left. The button's own caption stays empty
    /// because the title and the line are separate labels placed on it.
    /// </summary>
    static void Card(Widget plate, string name, string icon, string title, string line, int column, int row, float width, StoreFps1 store, bool accent = false)
    {
        var card = HubKit.Button(name, "", null, false, plate, new(0, 1), new(28 + column * (width + 2 * Theme.Spacing), -56 - row * (CardHeight + 2 * Theme.Spacing)),
            new(width, CardHeight), store.OnClick);
        // Side by side rather than nested, as a child takes on its parent's tint.
        ScreenKit.Make("Disc", new Picture { Sprite = Theme.Sprites["circle"], Color = accent ? Theme.Accent : Theme.Line }, card, new(0, 0.5f), new(20, 0), new(64, 64));
        // Shares the disc's centre: 20 + 64 / 2 and 36 + 32 / 2 both give 52.
        HubKit.Icon("Icon", icon, card, new(0, 0.5f), new(36, 0), 32, accent ? Theme.TextOnAccent : Theme.Text);
        ScreenKit.Text("Title", title, Theme.Heading, card, new(0, 0.5f), new(104, 14), new(width - 120, 32), colour: accent ? Theme.Accent : Theme.Text);
        var text = ScreenKit.Text("Line", line, Theme.Body, card, new(0, 0.5f), new(104, -18), new(width - 120, 40), colour: Theme.TextDim);
        // The label is 40 high so that a long line can break into a second one on a narrow card.
        text.Wraps = true;
    }
}
