namespace ColdBore.Playtest;

/// <summary>The hostage kneeling bound, getting up, standing and walking, and the bomb close up, on sand in the sun.</summary>
public sealed class ObjectiveViews : Scenario
{
    /// <summary>Each state, and the seconds into it at which it is held for the picture.</summary>
    static readonly (string State, float Seconds)[] poses = [("down", 0.5f), ("up", 0.9f), ("stand", 0.2f), ("walk", 0.3f)];

    public override void Run(Pilot pilot)
    {
        SceneObject hostage = null!, camera = null!, bomb = null!;
        pilot.Show(() => (hostage, bomb, camera) = Build());
        hostage.Get<Hostage>()!.Enabled = false;
        var animator = hostage.Get<StateAnimator>()!;
        foreach (var (shot, seconds) in poses)
        {
            animator.Speed = 1;
            animator.Play(shot);
            pilot.Wait(seconds);
            animator.Speed = 0;
            Look(camera, new(0.4f, 1.4f, 3.4f), new(0, 0.8f, 0));
            pilot.Step();
            pilot.Shot($"hostage-{shot}");
            Look(camera, new(-2.2f, 1.3f, -2.4f), new(0, 0.8f, 0));
            pilot.Step();
            pilot.Shot($"hostage-{shot}-back");
        }
        Look(camera, bomb.Position + new Vector3(0.5f, 0.7f, 0.9f), bomb.Position + new Vector3(0, 0.15f, 0));
        pilot.Step(3);
        pilot.Shot("bomb");
    }

    static void Look(SceneObject camera, Vector3 from, Vector3 at)
    {
        camera.Position = from;
        camera.LookAt(at);
    }

    static (SceneObject, SceneObject, SceneObject) Build()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { FieldOfView = 40 });
        var ground = new SceneObject("Ground");
        var sand = new MeshBuilder { Color = Color.Hex(0xB9A27A) };
        sand.Box(new(0, -0.05f, 0), new(30, 0.1f, 30));
        ground.Add(new Model(sand.ToMesh(), Material.Plain) { IsScenery = true });
        return (Hostages.Hostage.Create(Vector3.Zero), Bombs.Bomb.Create(new Vector3(6, 0, 0)), camera);
    }
}
