/*
 * Steps a bomb and an explosion through time and reads what they show: tag, effect, light and
 * collider for the bomb, particles and removal for the explosion. Each test folds its readings
 * into one tuple of plain values and compares it whole.
 */
namespace ColdBore.Tests;

public class BombTests
{
    [Fact]
    public void TheBombIsTaggedSolidAndReadyToGoOffAndItsLightTicksOncePerSecond()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => new SceneObject("Ground") { Position = new(0, -0.5f, 0), Layer = Layers.World }
                .Add(new BoxCollider(new(20, 1, 20))));
            var bomb = Bombs.Bomb.Create(Vector3.Zero);
            var lamp = bomb.Child("Light").Need<Lamp>();
            var lit = new List<bool>();
            for (var frame = 0; frame < 120; frame++)
            {
                pilot.Step();
                lit.Add(lamp.Intensity > 0);
            }
            // Counts changes from dark to lit between neighbouring frames, so dark, lit, lit,
            // dark, lit gives two; a light already on in the first frame adds none.
            var flashes = lit.Zip(lit.Skip(1)).Count(pair => !pair.First && pair.Second);
            // The mask holds only Metal, so the ground on the World layer cannot answer in the
            // bomb's place.
            var hit = Physics.Raycast(new Vector3(0, 2, 0), new Vector3(0, -1, 0), out var ray, 5, LayerMask.Of(Layers.Metal));
            return (bomb.Tag, bomb.Get<BreakBomb>()?.explosionEffect is not null, flashes, lit.Count(on => on) is > 20 and < 40,
                hit && ray.Object == bomb && ray.Point.Y is > 0.1f and < 0.3f);
        });

        Assert.Equal(("BombBreak", true, 2, true, true), read);
    }

    [Fact]
    public void TheBlastThrowsFireAndSmokeAndClearsItselfAway()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var blast = Bombs.Explosion.Create(Vector3.Zero);
            pilot.Wait(0.2f);
            var burning = blast.GetAllBelow<Emitter>().Sum(emitter => emitter.Count);
            // By now 5.2 seconds have been waited since the blast was created, and it must be
            // gone.
            pilot.Wait(5);
            return (burning > 50, blast.Exists());
        });

        Assert.Equal((true, false), read);
    }
}
