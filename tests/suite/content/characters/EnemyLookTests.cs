/*
 * Compares the colours and clothes of the enemies' looks, so that a player can tell one kind from
 * another. The looks stand in two named lists, the living and the zombies, which the tests join,
 * compare pair by pair or check one at a time. The names serve only for the failure messages.
 */
namespace ColdBore.Tests;

public class EnemyLookTests
{
    static readonly (string Name, FigureLook Look)[] humans =
    [
        ("soldier", Looks.DesertSoldier), ("rifleman", GangsterLooks.Rifleman), ("knife man", GangsterLooks.KnifeMan),
        ("sniper", GangsterLooks.Sniper),
    ];

    static readonly (string Name, FigureLook Look)[] zombies =
    [
        ("office zombie", ZombieLooks.Office), ("worker zombie", ZombieLooks.Worker), ("farmer zombie", ZombieLooks.Farmer),
        ("boss", ZombieLooks.Brute),
    ];

    /// <summary>How far apart two looks read from afar: their jackets' and trousers' main colours, and the skin.</summary>
    static float Apart(FigureLook a, FigureLook b) =>
        Distance(a.Shirt.First, b.Shirt.First) + Distance(a.Trousers.First, b.Trousers.First) + Distance(a.Skin, b.Skin);

    static float Distance(Color a, Color b) => MathF.Sqrt(Sq(a.R - b.R) + Sq(a.G - b.G) + Sq(a.B - b.B));

    static float Sq(float x) => x * x;

    [Fact]
    public void EveryEnemyLookHasAPaletteOfItsOwn()
    {
        var all = humans.Concat(zombies).ToArray();
        var close = new List<string>();
        for (var i = 0; i < all.Length; i++)
        {
            for (var j = i + 1; j < all.Length; j++)
            {
                // The three distances are added, so one strong difference is enough: jackets 0.4
                // apart pass even with equal trousers and skin. Pairs are gathered rather than
                // asserted at once, so a failure lists every pair that is too close.
                if (Apart(all[i].Look, all[j].Look) < 0.35f)
                    close.Add($"{all[i].Name} and {all[j].Name}");
            }
        }

        Assert.Empty(close);
    }

    [Fact]
    public void ZombiesHaveGreyGreenSkinAndTheLivingDoNot()
    {
        // Green must beat red outright but may tie with blue: (0.4, 0.5, 0.5) counts as green,
        // (0.5, 0.5, 0.4) does not.
        static bool Green(Color skin) => skin.G > skin.R && skin.G >= skin.B;

        Assert.All(zombies, zombie => Assert.True(Green(zombie.Look.Skin), zombie.Name));
        Assert.All(humans, human => Assert.False(Green(human.Look.Skin), human.Name));
    }

    [Fact]
    public void GangstersWearNoCamouflageNoVestAndNoHelmet()
    {
        // The slice drops the soldier, who may wear all three, so he must stay first in the list.
        Assert.All(humans[1..], gangster =>
        {
            Assert.Equal(0, gangster.Look.Shirt.Cell);
            Assert.Null(gangster.Look.Vest);
            Assert.NotEqual(Headgear.Helmet, gangster.Look.Headgear);
        });
    }
}
