/*
 * Builds the statistics page as four full-width cards stacked down the tab. Build asks Section for
 * each card and then puts that card's own labels on it, empty at first. Those labels and the
 * defence bar go to an AttributeUI on the holder, while the captions and the upgrade button stay
 * with the layout. The tab itself is left switched off.
 */
namespace ColdBore.Content;

/// <summary>The statistics: the competitive record, the best elite result, the zombie level and the defence level with its upgrade.</summary>
static class ClassicStatsTabLayout
{
    const float Inset = 16;

    public static AttributeUI Build(Widget page, SceneObject holder)
    {
        var tab = ClassicKit.Fill("StatsTab", page);
        var width = ClassicArmouryLayout.PageWidth - 2 * Inset;
        // The tops are written out by hand, each the last top plus its height and a gap of 16: 0 +
        // 110 + 16 = 126, 126 + 84 + 16 = 226, 226 + 84 + 16 = 326. A changed height means moving
        // the cards below it.
        var competitive = Section(tab, "Competitive", "kills", 0, 110, width);
        var cmode = ClassicKit.Text("CMode", "", Theme.Heading, competitive, new(60, 40), new(width - 80, 64));
        cmode.Look = cmode.Look with { Wraps = true, LineSpacing = 1.2f };
        var elite = Section(tab, "Elite", "scope", 126, 84, width);
        var emode = ClassicKit.Text("EMode", "", Theme.Heading, elite, new(60, 40), new(width - 80, 32));
        var zombie = Section(tab, "Zombies", "objective", 226, 84, width);
        var zmode = ClassicKit.Text("ZMode", "", Theme.Heading, zombie, new(60, 40), new(width - 80, 32));
        var defence = Section(tab, "Defence level", "shield", 326, 130, width);
        var level = ClassicKit.Text("Level", "", Theme.Title, defence, new(60, 36), new(120, 44), Theme.Accent);
        ClassicKit.Text("ProgressCaption", "PROGRESS TO THE NEXT LEVEL", Theme.Tiny, defence, new(200, 42), new(300, 14), Theme.TextDim);
        // From 200 the bar runs to width - 240, which leaves 20 before the button at width - 220.
        var bar = ClassicKit.Bar("Defense", defence, new(200, 62), new(width - 440, 12));
        ClassicKit.Button("UpgradeDefense", "Upgrade defence", defence, new(width - 220, 40), new(200, ClassicKit.ButtonHeight), primary: true);
        tab.Owner.Active = false;
        return holder.Add(new AttributeUI { attributeObj = tab.Owner, cmode = cmode, emode = emode, zmode = zmode, level = level, defense = bar });
    }

    static Panel Section(Widget tab, string title, string icon, float top, float height, float width)
    {
        var card = ClassicKit.Card(title.Replace(" ", ""), tab, new(Inset, Inset + top), new(width, height), Theme.Raised);
        var mark = ClassicKit.Picture("Icon", card, new(16, 14), new(28, 28), Theme.Accent);
        // The HUD atlas is asked first, and the classic atlas only for a name it lacks.
        mark.Sprite = HudIcons.Atlas.Has(icon) ? HudIcons.Icon(icon) : ClassicArt.Atlas[icon];
        ClassicKit.Text("Title", title.ToUpperInvariant(), Theme.Small, card, new(60, 14), new(width - 80, 18), Theme.TextDim);
        return card;
    }
}
