namespace ColdBore.Playtest;

/// <summary>
/// The soldier in each of its main poses on plain sand in the sun, from the front and from three quarters, a strip of
/// walking, the gangsters and the zombies with their boss lined up in each of theirs, and the town with its patrols.
/// The hostage's poses are in <see cref="ObjectiveViews"/>.
/// </summary>
public sealed class FigureViews : Scenario
{
    static readonly (string Shot, string Clip, float Share)[] poses =
    [
        ("idle", FigureClips.Idle, 0),
        ("walk", FigureClips.Walk, 0.25f),
        ("aim", FigureClips.Aim, 0),
        ("crouch", FigureClips.Crouch, 0),
        ("reload", FigureClips.Reload, 0.35f),
        ("death", FigureClips.Death, 1),
        ("run", FigureClips.Run, 0.3f),
        ("kneel", FigureClips.Kneel, 0),
        ("shoot", FigureClips.Shoot, 0.08f),
    ];

    const int StripFrames = 6;

    // The gangsters' and the zombies' clips for the same poses, with the share of the clip that is shown; a pose that a
    // family has no clip of its own for is left out of its line.
    static readonly (string Shot, string Gangster, string Zombie, float Share)[] linePoses =
    [
        ("idle", "idle", ZombieClips.Idle, 0),
        ("walk", "walk", ZombieClips.Walk, 0.25f),
        ("run", "run", ZombieClips.Walk3, 0.3f),
        ("aim", "shoot", ZombieClips.Attack, 0),
        ("shoot", "shoot", ZombieClips.Attack, 0.4f),
        ("reload", "stand_reload", "", 0.35f),
        ("hit", "", ZombieClips.Hited, 0.3f),
        ("die", FigureClips.Death, ZombieClips.Death, 0.98f),
    ];

    // Metres between the figures of a line.
    const float LineSpacing = 1.4f;

    public override void Run(Pilot pilot)
    {
        SceneObject soldier = null!, camera = null!;
        pilot.Show(() => (soldier, camera) = Build());
        var player = soldier.Components.OfType<ClipPlayer>().Single();

        foreach (var (shot, clip, share) in poses)
        {
            SandStage.Hold(player, clip, share);
            pilot.Step(2);
            Look(camera, new(0.3f, 1.5f, 3.2f));
            pilot.Step();
            pilot.Shot($"soldier-{shot}");
            Look(camera, new(2.4f, 1.6f, 2.2f));
            pilot.Step();
            pilot.Shot($"soldier-{shot}-side");
        }

        // The walk seen from the side, in even steps through one cycle.
        for (var frame = 0; frame < StripFrames; frame++)
        {
            SandStage.Hold(player, FigureClips.Walk, (float)frame / StripFrames);
            Look(camera, new(3.4f, 1.1f, 0));
            pilot.Step(2);
            pilot.Shot($"soldier-walk-strip-{frame}");
        }

        Lines(pilot, camera, soldier);

        // The showcase of the town, a while into its patrols.
        if (!Scenes.Names.Contains(TownTour.SceneName))
            TownTour.Register();
        Scenes.Load(TownTour.SceneName);
        pilot.Wait(TownViewAfter);
        pilot.Shot("town-tour");
    }

    /// <summary>Seconds into the town's patrols when its picture is taken.</summary>
    const float TownViewAfter = 5;

    /// <summary>The three gangsters, then the three zombies and the boss, side by side in each pose.</summary>
    static void Lines(Pilot pilot, SceneObject camera, SceneObject soldier)
    {
        soldier.Active = false;
        foreach (var (family, templates) in (ReadOnlySpan<(string, Template[])>)[
            ("gangsters", [.. Gangsters.All]), ("zombies", [.. Zombies.All, Zombies.Boss])])
        {
            var line = new List<ClipPlayer>();
            for (var i = 0; i < templates.Length; i++)
            {
                var figure = templates[i].Create(new Vector3((i - (templates.Length - 1) / 2f) * LineSpacing, 0, 0), Quaternion.Identity);
                // Only the clips move the figure here: its rules, steering and voice stand still.
                foreach (var component in figure.Components)
                    component.Enabled = component.GetType().Assembly != typeof(RoleImp).Assembly && component is not (Strider or ClipPace);
                line.Add(figure.Get<ClipPlayer>()!);
            }
            foreach (var (shot, gangster, zombie, share) in linePoses)
            {
                var clip = family == "gangsters" ? gangster : zombie;
                if (clip == "")
                    continue;
                foreach (var player in line)
                    SandStage.Hold(player, clip, share);
                pilot.Step(2);
                camera.Position = new(0.6f, 1.7f, 3.4f + templates.Length * 0.9f);
                camera.LookAt(new(0, 0.9f, 0));
                pilot.Step();
                pilot.Shot($"{family}-{shot}");
            }
            foreach (var player in line)
                player.Owner.Destroy();
            pilot.Step();
        }
    }

    /// <summary>From there at the soldier's chest.</summary>
    static void Look(SceneObject camera, Vector3 from) => SandStage.Look(camera, from, new(0, 0.95f, 0));

    static (SceneObject Soldier, SceneObject Camera) Build()
    {
        var camera = SandStage.Build();
        return (Soldier.Template.Create(Vector3.Zero), camera);
    }
}
