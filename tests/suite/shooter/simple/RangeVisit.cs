namespace ColdBore.Tests;

/// <summary>The firing range as the player finds it, with handles on its controls, its rack and its plates.</summary>
sealed class RangeVisit
{
    public required Pilot Pilot { get; init; }
    public required SimpleControls Controls { get; init; }
    public required RangeTarget[] Targets { get; init; }

    public PlayerRManager Hand => Controls.InHand!;
    public SceneObject Body => Scene.FindTagged("PlayerObj")!;
    public static PlayerR Player => PlayerRManager.player!;

    /// <summary>Launches straight into the range and waits out the first gun's draw.</summary>
    public static RangeVisit Open(Pilot pilot)
    {
        pilot.Launch(new LaunchOptions { Scene = FiringRange.SceneName });
        pilot.WaitUntil(() => Scene.Find<SimpleControls>() is { InHand: not null });
        var visit = new RangeVisit
        {
            Pilot = pilot,
            Controls = Scene.Find<SimpleControls>()!,
            Targets = [.. Scene.FindAll<RangeTarget>().OrderBy(target => target.Owner.Position.Z).ThenBy(target => target.Owner.Position.X)],
        };
        visit.Settle();
        return visit;
    }

    /// <summary>Puts a model of the rack in hand by its name, a full clip in a gun, and waits for the draw to end.</summary>
    public void Draw(string model)
    {
        var slot = Array.FindIndex(Controls.rack, entry => entry.Name == model);
        Assert.True(slot >= 0, $"the rack has no {model}");
        if (GameR.weaponManager!.HasWeapon(Controls.rackGuns[slot]))
        {
            var weapon = GameR.weaponManager.GetWeapon(Controls.rackGuns[slot]);
            weapon.setBullets(weapon.bulletsPerClip, false);
        }
        Controls.Draw(slot);
        Settle();
    }

    public void Settle() => Pilot.WaitUntil(() => Hand.enableShoot, 5);

    /// <summary>Turns the view so that the middle of the screen lies on a point.</summary>
    public void AimAt(Vector3 point)
    {
        Pilot.Step();
        var eye = Camera.Main!.Owner.Position;
        var way = point - eye;
        Controls.yaw = MathF.Atan2(way.X, way.Z) * ToDegrees;
        Controls.lookDown = MathF.Atan2(-way.Y, new Vector2(way.X, way.Z).Length()) * ToDegrees;
        Controls.playerController!.LocalRotation = Quaternion.FromAngles(0, Controls.yaw, 0);
        Controls.pitch!.LocalRotation = Quaternion.FromAngles(Controls.lookDown, 0, 0);
        Pilot.Step();
    }

    /// <summary>Moves the player's feet to a point on the ground, the view turned as it was.</summary>
    public void StandAt(Vector3 feet)
    {
        Body.Position = feet;
        Pilot.Step(2);
    }

    public void Fire() => Pilot.Press(Key.MouseLeft);

    public static string Toast => ShowMessage.msg?.guiText ?? "";

    /// <summary>Where a plate's body or head is, in the world, while it stands.</summary>
    public static Vector3 Zone(RangeTarget target, string name)
    {
        var zone = target.Owner.Child("Hinge/" + name);
        return zone.ToWorld(zone.Get<Collider>()!.Centre);
    }
}
