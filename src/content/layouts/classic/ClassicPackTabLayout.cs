/*
 * Lays out the shop page as a grid of cards, one for each entry of ShopUI.Packs. Build takes
 * prices and amounts from the pack and its heading and tier word from two local tables, joined by
 * index. The finished tab is switched off and handed to a new ShopUI on the holder.
 */
namespace ColdBore.Content;

/// <summary>The supply packs: four cards, each with what it holds and a button that buys it.</summary>
static class ClassicPackTabLayout
{
    const float Inset = 16;

    /// <summary>
    /// Names and Tiers are read with the index of ShopUI.Packs, so each needs an entry, in the same
    /// order, for every pack there; a missing one throws while the page is built.
    /// </summary>
    static readonly string[] Names = ["Marksman crate", "Assault crate", "Field crate", "Starter box"];
    static readonly string[] Tiers = ["best", "second-best", "first", "first"];

    public static ShopUI Build(Widget page, SceneObject holder)
    {
        var tab = ClassicKit.Fill("PackTab", page);
        var width = (ClassicArmouryLayout.PageWidth - 3 * Inset) / 2;
        var height = (ClassicArmouryLayout.PageHeight - 3 * Inset) / 2;
        for (var i = 0; i < ShopUI.Packs.Length; i++)
        {
            var pack = ShopUI.Packs[i];
            // Two columns, filled row by row: i = 3 gives column 3 % 2 = 1 and row 3 / 2 = 1, the
            // lower right card.
            var card = ClassicKit.Card("Pack" + (i + 1), tab, new(Inset + i % 2 * (width + Inset), Inset + i / 2 * (height + Inset)), new(width, height), Theme.Raised);
            ClassicKit.Text("Name", Names[i], Theme.Heading, card, new(18, 14), new(width - 36, 30));
            var contents = ClassicKit.Text("Contents", Contents(pack, Tiers[i]), Theme.Body, card, new(18, 52), new(width - 36, height - 124), Theme.TextDim);
            contents.Look = contents.Look with { Wraps = true, VerticalAlign = VerticalAlign.Top };
            var button = ClassicKit.Button("buy" + (i + 1), "Buy for " + pack.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), card, new(18, height - 62), new(width - 36, ClassicKit.ButtonHeight), primary: true);
            button.Icon = HudIcons.Icon("coin");
        }
        tab.Owner.Active = false;
        return holder.Add(new ShopUI { shopObj = tab.Owner });
    }

    static string Contents(ShopUI.Pack pack, string tier) => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"{pack.Grenades} grenades, {pack.Gloves} gloves, {pack.Armours} armour, {pack.Decoys} decoys and {pack.Kits} medical kits. Puts on your {tier} grenade, gloves and armour.");
}
