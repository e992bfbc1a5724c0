namespace ColdBore.Playtest;

/// <summary>
/// The soldier in each of its main poses on plain sand in the sun, from the front and from three quarters, a strip of
/// walking, and the town with its patrols.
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

    public override void Run(Pilot pilot)
    {
        SceneObject soldier = null!, camera = null!;
        pilot.Show(() => (soldier, camera) = Build());
        var player = soldier.Components.OfType<ClipPlayer>().Single();

        foreach (var (shot, clip, share) in poses)
        {
            Hold(player, clip, share);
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
            Hold(player, FigureClips.Walk, (float)frame / StripFrames);
            Look(camera, new(3.4f, 1.1f, 0));
            pilot.Step(2);
            pilot.Shot($"soldier-walk-strip-{frame}");
        }

        // The showcase of the town, a while into its patrols.
        if (!Scenes.Names.Contains(TownTour.SceneName))
            TownTour.Register();
        Scenes.Load(TownTour.SceneName);
        pilot.Wait(TownViewAfter);
        pilot.Shot("town-tour");
    }

    /// <summary>Seconds into the town's patrols when its picture is taken.</summary>
    const float TownViewAfter = 5;

    static void Hold(ClipPlayer player, string clip, float share)
    {
        player.Play(clip);
        player[clip].Speed = 0;
        player[clip].NormalizedTime = share;
    }

    static void Look(SceneObject camera, Vector3 from)
    {
        camera.Position = from;
        camera.LookAt(new(0, 0.95f, 0));
    }

    static (SceneObject Soldier, SceneObject Camera) Build()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { FieldOfView = 40 });
        var ground = new SceneObject("Ground");
        var sand = new MeshBuilder { Color = Color.Hex(0xB9A27A) };
        sand.Box(new(0, -0.05f, 0), new(30, 0.1f, 30));
        ground.Add(new Model(sand.ToMesh(), Material.Plain) { IsScenery = true });
        return (Soldier.Template.Create(Vector3.Zero), camera);
    }
}
