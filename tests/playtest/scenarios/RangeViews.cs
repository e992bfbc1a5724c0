namespace ColdBore.Playtest;

/// <summary>
/// The firing range played with keys and the mouse: the lane from the firing line, a plate at 30 m in the scope
/// and after the shot, a reload, the knife at the near plate, a grenade on its way and going off, and the view
/// crouched behind a barrier.
/// </summary>
public sealed class RangeViews : Scenario
{
    public override void Run(Pilot pilot)
    {
        pilot.Launch(new LaunchOptions { Scene = FiringRange.SceneName });
        pilot.WaitUntil(() => Scene.Find<SimpleControls>() is { InHand.enableShoot: true });
        var controls = Scene.Find<SimpleControls>()!;
        var plates = Scene.FindAll<RangeTarget>().OrderBy(plate => plate.Owner.Position.Z).ToArray();
        pilot.Shot("range-lane");

        // A full clip in the rifle, the scope up on the plate at 30 m, and the shot.
        var rifle = GameR.weaponManager!.GetCurSelectWeapon();
        rifle.setBullets(rifle.bulletsPerClip, false);
        var far = plates.First(plate => plate.Owner.Position.Z >= 30);
        Aim(pilot, controls, Chest(far));
        pilot.Press(Key.MouseRight);
        pilot.Wait(0.3f);
        pilot.Shot("range-scope");
        pilot.Press(Key.MouseLeft);
        pilot.Wait(0.15f);
        pilot.Shot("range-shot");
        pilot.WaitUntil(() => controls.InHand!.enableShoot, 5);
        pilot.Wait(0.2f);
        pilot.Shot("range-plate-down");

        // The assault rifle's magazine change, half-way.
        pilot.Press(Key.MouseRight);
        while (controls.InHand!.gunObject!.Parent!.Name != "v_ak47")
        {
            pilot.Press(Key.Q);
            pilot.WaitUntil(() => controls.InHand!.enableShoot, 5);
        }
        Aim(pilot, controls, Chest(plates[1]));
        pilot.Press(Key.R);
        pilot.Wait(0.8f);
        pilot.Shot("range-reload");
        pilot.WaitUntil(() => !controls.InHand!.bReload, 5);

        // Up to the near plate with the knife.
        Scene.FindTagged("PlayerObj")!.Position = plates[0].Owner.Position - new Vector3(0, 0, 1.5f);
        pilot.Press(Key.V);
        pilot.WaitUntil(() => controls.InHand!.enableShoot, 5);
        Aim(pilot, controls, Chest(plates[0]));
        pilot.Press(Key.MouseLeft);
        pilot.Wait(0.14f);
        pilot.Shot("range-knife");

        // Back to the line, and a grenade at the plates at 10 and 15 m.
        Scene.FindTagged("PlayerObj")!.Position = new Vector3(0, 0.05f, 0.8f);
        GameR.propManager!.getCurSelectedGrenades().setCount(3, false);
        pilot.Press(Key.G);
        pilot.WaitUntil(() => controls.InHand!.enableShoot, 5);
        Aim(pilot, controls, new Vector3(0.5f, 2.4f, 9));
        pilot.Press(Key.MouseLeft);
        pilot.Wait(0.4f);
        pilot.Shot("range-pin");
        pilot.WaitUntil(() => Scene.Find("grenade-blast") is not null, 5);
        pilot.Wait(0.12f);
        pilot.Shot("range-blast");

        // Crouched behind the first barrier.
        pilot.Press(Key.G);
        Scene.FindTagged("PlayerObj")!.Position = new Vector3(-5, 0.05f, 4.6f);
        pilot.Press(Key.C);
        Aim(pilot, controls, Chest(plates[3]));
        pilot.Wait(1);
        pilot.Shot("range-cover");
    }

    static Vector3 Chest(RangeTarget plate) => plate.Owner.Position + new Vector3(0, 0.85f, 0);

    static void Aim(Pilot pilot, SimpleControls controls, Vector3 point)
    {
        pilot.Step();
        var way = point - Camera.Main!.Owner.Position;
        controls.yaw = MathF.Atan2(way.X, way.Z) * ToDegrees;
        controls.lookDown = MathF.Atan2(-way.Y, new Vector2(way.X, way.Z).Length()) * ToDegrees;
        controls.playerController!.LocalRotation = Quaternion.FromAngles(0, controls.yaw, 0);
        controls.pitch!.LocalRotation = Quaternion.FromAngles(controls.lookDown, 0, 0);
        pilot.Step();
    }
}
