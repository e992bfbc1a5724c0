/*
 * Fires one shot at a plate of a given tag and layer, then reads from the names of the objects in
 * the scene which effect and sound it caused. The effects and sounds are replaced with named ones
 * first, so each surface can be told apart.
 */
namespace ColdBore.Tests;

public class ImpactTests
{
    [Theory]
    [InlineData("GangsterHead", Layers.Enemies, "blood", "")]
    [InlineData("", Layers.Metal, "metal", "clang")]
    [InlineData("", Layers.Wood, "wood", "knock")]
    [InlineData("", Layers.Sand, "sand", "thud")]
    [InlineData("", Layers.Concrete, "concrete", "thud")]
    [InlineData("", Layers.World, "brick", "thud")]
    public void AHitLeavesTheEffectAndSoundOfWhatItHit(string tag, int layer, string effect, string sound)
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            var effects = yard.root.Get<WeaponEffects>()!;
            // The made object takes the template's name, which lets Scene.Find report it later.
            static Template Named(string name) => new(name, made => made.Name = name);
            (effects.bloodEffect, effects.metalEffect, effects.woodEffect) = (Named("blood"), Named("metal"), Named("wood"));
            (effects.sandEffect, effects.concreteEffect, effects.brickEffect) = (Named("sand"), Named("concrete"), Named("brick"));
            static Sound[] One(string name) => [new Sound(name, new float[Sound.StandardRate])];
            (effects.defaultImpactSounds, effects.metalImpactSounds, effects.woodImpactSounds) = (One("thud"), One("clang"), One("knock"));
            // The plate stands at z 4, between the player at z 0 and the yard's wall at z 10, so
            // it takes the shot first.
            var wall = new SceneObject("Plate") { Tag = tag, Layer = layer, Position = new Vector3(0, 1.4f, 4) };
            wall.Add(new BoxCollider(new Vector3(2, 2, 0.1f)));
            pilot.Step(2);
            PlayerYard.Fire(pilot, 0.05f);
            string[] names = ["blood", "metal", "wood", "sand", "concrete", "brick"];
            var made = names.Where(name => Scene.Find(name) is not null);
            var heard = Scene.Roots.Where(root => root.Name.StartsWith(SoundAt.Prefix)).Select(root => root.Name[SoundAt.Prefix.Length..]);
            // Joining the names makes a second effect fail the test, as "blood,metal" is not
            // "blood". The filter drops other sounds, such as any from the gun.
            return (string.Join(",", made), string.Join(",", heard.Where(name => name is "thud" or "clang" or "knock")),
                effects.hitVolumeAmt);
        });

        Assert.Equal((effect, sound), (read.Item1, read.Item2));
        // The blood row expects none of the three sounds, so its volume is left unchecked.
        if (sound != "")
            Assert.Equal(1, read.hitVolumeAmt);
    }
}
