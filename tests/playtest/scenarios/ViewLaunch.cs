namespace ColdBore.Playtest;

/// <summary>How the views that show screens over a scene start each of their window sizes.</summary>
static class ViewLaunch
{
    /// <summary>
    /// The first launch of a run prepares the game in the pilot's data folder; each later one is a new start in a
    /// folder of its own, so that every size meets the game as a new player does. Then the scene is built and loaded.
    /// </summary>
    public static void Start(Pilot pilot, LaunchOptions options, string name, bool first, Action build)
    {
        if (first)
            Launcher.Prepare(options with { DataFolder = pilot.DataFolder });
        else
            App.Start(options with { DataFolder = Path.Combine(pilot.DataFolder, name) });
        Scenes.Register(new SceneDefinition(name, build));
        Scenes.Load(name);
        pilot.Step(3);
    }

    /// <summary>The desert town, seen from the lookout at its gate.</summary>
    public static void TownFromGate()
    {
        DesertTown.Definition.Build();
        var camera = Scene.Find("Camera")?.Get<Camera>() ?? throw new InvalidOperationException("the town has no camera");
        var gate = DesertTown.Lookouts[0];
        camera.Owner.Position = gate.Position;
        camera.Owner.Angles = gate.Angles;
    }
}
