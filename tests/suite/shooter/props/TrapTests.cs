/*
 * Checks two ways of springing an ambush: walking through a tripwire and activating a switch. In
 * both, the hidden enemy must be inactive once the yard is open and active after the trap is
 * sprung. The kinds differ in what springs them and in whether the trap object survives.
 */
namespace ColdBore.Tests;

public class TrapTests
{
    [Theory]
    [InlineData("tripwire")]
    [InlineData("switch")]
    public void HiddenEnemiesWaitSwitchedOffUntilTheTrapIsSprung(string kind)
    {
        var read = Fresh.Get(pilot =>
        {
            SceneObject hidden = null!, trap = null!;
            var yard = PlayerYard.Open(pilot, yard =>
            {
                hidden = new SceneObject("Ambusher") { Position = new Vector3(-10, 0, 10) };
                trap = new SceneObject("Trap") { Position = new Vector3(-10, 0.8f, 0) };
                // The wire's box is a trigger the player can stand in, while the switch's box is
                // solid.
                trap.Add(new BoxCollider(new Vector3(2, 1.6f, 0.4f)) { IsTrigger = kind == "tripwire" });
                if (kind == "tripwire")
                    trap.Add(new MonsterTrigger { npcsToTrigger = [hidden] });
                else
                    trap.Add(new MonsterItemTrap { npcsToTrigger = [hidden] });
            });
            var asleep = !hidden.Active;
            // The wire is sprung by putting the player inside its box. For the switch the player
            // stands 1.2 m away, which must not be enough.
            yard.player.Position = new Vector3(-10, 0.8f, kind == "tripwire" ? 0 : -1.2f);
            pilot.Step(3);
            var stillAsleep = !hidden.Active;
            if (kind == "switch")
                trap.SendUp("ActivateObject");
            pilot.Step(2);
            return (asleep, stillAsleep, awake: hidden.Active, trapStays: trap.Exists());
        });

        Assert.True(read.asleep);
        Assert.Equal(kind == "switch", read.stillAsleep);
        Assert.True(read.awake);
        // The tripwire removes itself once sprung; the switch stays in the scene.
        Assert.Equal(kind == "switch", read.trapStays);
    }
}
