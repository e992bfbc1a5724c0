namespace ColdBore.Playtest;

/// <summary>
/// Each gun in hand through the gun camera over plain ground under the day sky: at the hip, at the shot with its
/// flash, half-way through the reload and in the sprint pose; then its picture for the menus.
/// </summary>
public sealed class GunViews : Scenario
{
    const float GunFieldOfView = 55;

    // Degrees that the side view turns the gun, and where its grip then sits before the eye.
    const float SideTurn = -75;
    static readonly Vector3 sideView = new(0.05f, -0.06f, 0.75f);

    // (shot name, clip on the weapon mesh or the weapon object, share of it)
    static readonly (string Pose, string Clip, float Share)[] poses =
    [
        ("hip", GunClips.Neutral, 0),
        ("fire", GunClips.Fire, 0.04f),
        ("reload", GunClips.Reload, 0.3f),
        ("rack", GunClips.Reload, 0.84f),
        ("ready", GunClips.Ready, 0.45f),
        ("sprint", GunClips.Sprint, 1),
    ];

    public override void Run(Pilot pilot)
    {
        SceneObject eye = null!;
        pilot.Show(() => eye = Build());
        foreach (var gun in Guns.All)
        {
            var held = Guns.Build(gun, eye);
            pilot.Step();
            foreach (var (pose, clip, share) in poses)
            {
                var player = clip == GunClips.Sprint ? held.Sprinting : held.Handling;
                if (clip != GunClips.Sprint)
                    held.Sprinting.Stop();
                SandStage.Hold(player, clip, share);
                if (pose == "fire")
                    held.Flash.Owner.Send(nameof(FlashOnShoot.Shoot));
                pilot.Step(2);
                pilot.Shot($"gun-{gun}-{pose}");
            }
            // The hands and the gun from the right, turned in front of the eye, to judge the grip.
            held.Sprinting.Stop();
            SandStage.Hold(held.Handling, GunClips.Neutral, 0);
            var turn = Quaternion.FromAngles(0, SideTurn, 0);
            held.Owner.LocalRotation = turn;
            held.Owner.LocalPosition = sideView - turn * GunClips.HipPlace(held.Frame);
            pilot.Step(2);
            pilot.Shot($"gun-{gun}-side");
            held.Owner.Destroy();
            pilot.Step();
        }

        // The carried guns at their real size, lying on the sand in a row as pickups would.
        var row = new SceneObject("Pickups");
        for (var i = 0; i < Guns.All.Length; i++)
        {
            var lying = Guns.Attach(Guns.All[i], row, Layers.World);
            lying.LocalPosition = new(-1.05f + 0.3f * i, 0.03f, 2.2f + 0.05f * i);
            lying.LocalAngles = new(0, 0, 90);
        }
        eye.LookAt(new(0, 0, 2.3f));
        pilot.Step(2);
        pilot.Shot("gun-pickups");
        row.Destroy();
        eye.Rotation = Quaternion.Identity;

        // The scope's picture over the open ground, as the zoomed view shows it: square in the middle, black beside.
        var scope = new SceneObject("Scope").Add(new Picture { Texture = Guns.ScopeOverlay });
        scope.PlaceAt(new(0.5f, 0.5f), Vector2.Zero, new(Screen.Height, Screen.Height));
        foreach (var side in (ReadOnlySpan<float>)[0, 1])
        {
            var bar = new SceneObject("Bar").Add(new Picture { Color = Color.Black });
            bar.PlaceAt(new(side, 0.5f), Vector2.Zero, new((Screen.Width - Screen.Height) / 2f, Screen.Height));
        }
        pilot.Step(2);
        pilot.Shot("gun-scope-overlay");

        new SceneObject("Slate").Add(new Picture { Color = Theme.Background, Depth = 2 }).Stretch();
        var picture = new SceneObject("Portrait").Add(new Picture { Depth = 3 });
        picture.PlaceAt(new(0.5f, 0.5f), Vector2.Zero, new(GunPortrait.Width, GunPortrait.Height));
        foreach (var gun in Guns.All)
        {
            picture.Texture = Guns.Portrait(gun);
            pilot.Step(2);
            pilot.Shot($"gun-{gun}-portrait");
        }
    }

    /// <summary>Sand to the horizon with a few crates for scale, the world's camera at eye height, and the gun camera on it.</summary>
    static SceneObject Build()
    {
        var eye = new SceneObject("Eye") { Position = new(0, 1.65f, 0) };
        eye.Add(new Camera { Layers = LayerMask.All.Without(Layers.GunInHand) });
        eye.AddChild("GunCamera").Add(new Camera { IsOverlay = true, FieldOfView = GunFieldOfView, Near = 0.02f, Layers = LayerMask.Of(Layers.GunInHand) });

        var ground = new MeshBuilder { Color = Color.Hex(0xB9A27A), TileMetres = Tiles.Sand.Metres };
        ground.Box(new(0, -0.05f, 0), new(200, 0.1f, 200));
        new SceneObject("Ground").Add(new Model(ground.ToMesh(), Tiles.Sand.Material()) { IsScenery = true });
        var crates = new MeshBuilder { Color = Color.Hex(0x8A6A48) };
        crates.BevelBox(new(-2.5f, 0.5f, 9), new(1, 1, 1), 0.05f);
        crates.BevelBox(new(3.5f, 0.6f, 14), new(1.2f, 1.2f, 1.2f), 0.05f);
        crates.BevelBox(new(3.5f, 1.6f, 14.2f), new(0.8f, 0.8f, 0.8f), 0.05f);
        new SceneObject("Crates").Add(new Model(crates.ToMesh(), Material.Plain) { IsScenery = true });
        return eye;
    }
}
