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
            SandStage.Look(camera, new(0.4f, 1.4f, 3.4f), new(0, 0.8f, 0));
            pilot.Step();
            pilot.Shot($"hostage-{shot}");
            SandStage.Look(camera, new(-2.2f, 1.3f, -2.4f), new(0, 0.8f, 0));
            pilot.Step();
            pilot.Shot($"hostage-{shot}-back");
        }
        SandStage.Look(camera, bomb.Position + new Vector3(0.5f, 0.7f, 0.9f), bomb.Position + new Vector3(0, 0.15f, 0));
        pilot.Step(3);
        pilot.Shot("bomb");
    }

    static (SceneObject, SceneObject, SceneObject) Build()
    {
        var camera = SandStage.Build();
        return (Hostages.Hostage.Create(Vector3.Zero), Bombs.Bomb.Create(new Vector3(6, 0, 0)), camera);
    }
}
