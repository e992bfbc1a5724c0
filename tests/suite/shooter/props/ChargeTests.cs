/*
 * Sets off mines and fuel drums near the player and measures the blood lost. A mine is set off by
 * a falling stone or by the player stepping close, a drum by a direct call to Explode. The player
 * is given 1000 blood first, so a blast of 200 leaves plenty and the loss can be read as a plain
 * difference.
 */
namespace ColdBore.Tests;

public class ChargeTests
{
    /// <summary>Where the charges go off in the player's yard, well away from its walls and its target.</summary>
    static readonly Vector3 charge = new(-12, 0, -8);

    /// <summary>
    /// Distances are metres from charge to player. A mine hurts at 1.2 but not at 2.5, a drum at
    /// 3.5 but not at 7.5, and cover cancels the damage at a distance that otherwise hurts.
    /// </summary>
    [Theory]
    [InlineData("mine", 1.2f, false, 200)]
    [InlineData("mine", 1.2f, true, 0)]
    [InlineData("mine", 2.5f, false, 0)]
    [InlineData("barrel", 3.5f, false, 100)]
    [InlineData("barrel", 3.5f, true, 0)]
    [InlineData("barrel", 7.5f, false, 0)]
    public void ABlastHurtsThePlayerItSeesWithinReachAndNoEnemy(string kind, float distance, bool cover, float damage)
    {
        var read = Fresh.Get(pilot =>
        {
            // Only one of these two is set, according to kind, and it later decides how the charge
            // is set off.
            SceneObject? drop = null;
            ExplosiveObject? barrel = null;
            var yard = PlayerYard.Open(pilot, yard =>
            {
                if (kind == "mine")
                {
                    Charges.Mine(charge);
                    drop = new SceneObject("Stone") { Position = charge + new Vector3(0, 3, 0) };
                }
                else
                    barrel = Charges.FuelDrum(charge with { Y = PlayerYard.Start.Y }).Get<ExplosiveObject>();
                if (cover)
                {
                    // The wall stands halfway between charge and player. Centred 1 m up and 2 m
                    // high, it reaches from the ground to 2 m.
                    var wall = new SceneObject("Cover") { Layer = Layers.World, Position = charge + new Vector3(distance / 2, 1, 0) };
                    wall.Add(new BoxCollider(new Vector3(0.2f, 2, 2)));
                }
            });
            yard.player.Position = charge with { X = charge.X + distance, Y = PlayerYard.Start.Y };
            // The target stands 0.8 m from the charge, nearer than the player in any row, so a
            // count of no hits cannot be put down to distance.
            yard.target.Position = charge + new Vector3(0, 0, -0.8f);
            PlayerRManager.player!.blood = 1000;
            pilot.Step(3);
            if (drop is not null)
            {
                // The stone has hung without a body until now, so the mine and the player are in
                // place before it starts to fall.
                drop.Add(new Body { Mass = 2 });
                drop.Add(new SphereCollider(0.1f));
            }
            barrel?.Explode();
            pilot.Wait(1.5f);
            return (hurt: 1000 - PlayerRManager.player.blood, enemyHits: yard.targetLog.hits.Count);
        });

        Assert.Equal(damage, read.hurt, 0.5f);
        Assert.Equal(0, read.enemyHits);
    }

    [Fact]
    public void AMineGoesOffOnceAndIsGoneWhenItsBangHasEnded()
    {
        var read = Fresh.Get(pilot =>
        {
            SceneObject mine = null!;
            var yard = PlayerYard.Open(pilot, yard => mine = Charges.Mine(charge));
            PlayerRManager.player!.blood = 1000;
            pilot.Step(2);
            var seated = mine.Position.Y;
            yard.player.Position = charge + new Vector3(0.6f, PlayerYard.Start.Y, 0);
            pilot.Wait(1);
            // The second approach comes from the other side at the same 0.6 m. If the mine went
            // off again, the loss would be 400 instead of 200.
            yard.player.Position = charge + new Vector3(-0.6f, PlayerYard.Start.Y, 0);
            pilot.Wait(1);
            var hurt = 1000 - PlayerRManager.player.blood;
            pilot.WaitUntil(() => !mine.Exists(), 8);
            return (seated, hurt);
        });

        Assert.Equal(0, read.seated, 0.01f);
        Assert.Equal(200, read.hurt);
    }
}
