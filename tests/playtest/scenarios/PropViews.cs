namespace ColdBore.Playtest;

/// <summary>
/// Walks the first-person player round the props yard and uses its props by their keys: an ammunition can, the ladder
/// up the tower, the lift, the pool from its rim and from under the surface, a mine stepped on and the plunger of the
/// fuel drums; then the port's slipway into the dock basin, above and below the water.
/// </summary>
public sealed class PropViews : Scenario
{
    /// <summary>Each map's fixtures, seen from where a player would first come upon them.</summary>
    static readonly (SceneDefinition Scene, string Name, Vector3 Eye, Vector3 Target)[] mapViews =
    [
        (DesertTown.Definition, "town-ladder", new(-16.2f, 1.6f, -28.5f), new(-19, 3.5f, -24)),
        (ContainerPort.Definition, "port-slipway", new(-16.5f, 2.6f, 8.5f), new(-22, -1.5f, 18)),
        (ContainerPort.Definition, "port-stack-ladder", new(-27, 1.6f, -4), new(-30.2f, 2.5f, 1.3f)),
        (ForestOutpost.Definition, "forest-mines", new(32.5f, 1.8f, 10), new(38, 0, 16.5f)),
        (Steelworks.Definition, "works-lift", new(-30, 2.4f, 13.5f), new(-26.3f, 4.5f, 18.25f)),
        (Steelworks.Definition, "works-mine", new(-12.5f, 1.8f, -32), new(-16, 0, -36.5f)),
    ];

    public override void Run(Pilot pilot)
    {
        pilot.Launch(new LaunchOptions { Scene = PropsYard.SceneName });
        pilot.Wait(2.5f);
        var player = Scene.FindTagged("Player") ?? throw new InvalidOperationException("the yard has no player");
        var look = Scene.FindTagged("FPSCamera")?.Get<SmoothMouseLook>() ?? throw new InvalidOperationException("the yard has no view");

        Stand(pilot, player, look, new(0, 0.8f, -11.5f), 0, 40);
        pilot.Shot("props-pickups");
        var cans = Scene.FindAll<AmmoPickup>().Count();
        pilot.Press(Key.E);
        pilot.Step(3);
        if (Scene.FindAll<AmmoPickup>().Count() != cans - 1)
            throw new InvalidOperationException("the use key took no ammunition can");

        Stand(pilot, player, look, new(7, 0.8f, -6), 60, 10);
        pilot.Shot("props-tower");

        // Up the ladder: it faces south, so the climb goes north with the view raised.
        Stand(pilot, player, look, new(11.4f, 0.8f, -2.3f), 0, -30);
        InputFeed.KeyDown(Key.W);
        pilot.Wait(3.5f);
        InputFeed.KeyUp(Key.W);
        pilot.Wait(0.5f);
        (look.rotationX, look.rotationY) = (230, -14);
        pilot.Step(20);
        if (player.Position.Y < 3)
            throw new InvalidOperationException($"the ladder left the player at {player.Position}");
        pilot.Shot("props-tower-deck");

        Stand(pilot, player, look, new(-11, 0.8f, -6.5f), 0, 25);
        pilot.Wait(1);
        pilot.Shot("props-pool");

        Stand(pilot, player, look, new(-11, -2.4f, 8), 200, 5);
        pilot.Wait(1);
        pilot.Shot("props-underwater");

        Stand(pilot, player, look, new(4, 0.8f, 6), 40, 20);
        pilot.Wait(0.2f);
        player.Position = new Vector3(5.6f, 0.8f, 9.6f);
        PlayerRManager.player!.blood = 10000;
        pilot.Wait(0.35f);
        pilot.Shot("props-mine");

        Stand(pilot, player, look, new(0, 0.8f, 10.2f), 0, 45);
        pilot.Press(Key.E);
        (look.rotationX, look.rotationY) = (-35, 5);
        pilot.Wait(0.5f);
        pilot.Shot("props-drums");
        pilot.Wait(3);

        foreach (var (scene, name, eye, target) in mapViews)
        {
            // The map's scenery alone, with its own camera, rather than its match.
            Scenes.Register(new SceneDefinition("props-" + name, scene.Build));
            Scenes.Load("props-" + name);
            pilot.Step(2);
            var camera = Camera.Main ?? throw new InvalidOperationException($"{scene} has no camera");
            camera.Owner.Position = eye;
            camera.Owner.LookAt(target);
            pilot.Step(2);
            pilot.Shot("props-" + name);
        }
    }

    /// <summary>Puts the player at a place, looking along a yaw and down by a pitch in degrees, and lets the view settle.</summary>
    static void Stand(Pilot pilot, SceneObject player, SmoothMouseLook look, Vector3 at, float yaw, float down)
    {
        player.Position = at;
        (look.rotationX, look.rotationY) = (yaw, -down);
        pilot.Step(20);
    }
}
