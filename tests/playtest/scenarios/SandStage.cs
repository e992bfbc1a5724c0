namespace ColdBore.Playtest;

/// <summary>A patch of plain sand in the sun and a narrow camera, for looking at one figure or object at a time.</summary>
static class SandStage
{
    /// <summary>Metres across the patch of sand.</summary>
    const float Across = 30;

    /// <summary>Degrees: narrow, so that a figure fills the picture from a few metres.</summary>
    const float FieldOfView = 40;

    /// <summary>Lays the sand and returns the camera.</summary>
    public static SceneObject Build()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { FieldOfView = FieldOfView });
        var ground = new SceneObject("Ground");
        var sand = new MeshBuilder { Color = Color.Hex(0xB9A27A) };
        sand.Box(new(0, -0.05f, 0), new(Across, 0.1f, Across));
        ground.Add(new Model(sand.ToMesh(), Material.Plain) { IsScenery = true });
        return camera;
    }

    public static void Look(SceneObject camera, Vector3 from, Vector3 at)
    {
        camera.Position = from;
        camera.LookAt(at);
    }

    /// <summary>Stops a clip at that share of its length, so that a picture shows one pose.</summary>
    public static void Hold(ClipPlayer player, string clip, float share)
    {
        player.Play(clip);
        player[clip].Speed = 0;
        player[clip].NormalizedTime = share;
    }
}
