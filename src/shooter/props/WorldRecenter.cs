namespace ColdBore.Shooter;

/// <summary>
/// On the player: once it wanders too far from the origin, the whole world and every live particle move back under it,
/// so that numbers stay small. Heights are left alone, and so are the screen overlays.
/// </summary>
public sealed class WorldRecenter : Component
{
    public List<SceneObject> objects = [];

    /// <summary>Metres from the origin, across the ground, at which the world is moved.</summary>
    public float threshold = 700;

    /// <summary>Kept for scenes with a terrain to refresh after a move; the platform's ground is meshes, which move with their objects.</summary>
    public bool refreshTerrain = true;

    public float worldRecenterTime;

    protected override void OnLateFrame()
    {
        var p = Owner.Position;
        if (MathF.Sqrt(p.X * p.X + p.Z * p.Z) <= threshold)
            return;
        worldRecenterTime = Clock.Time;
        var offset = new Vector3(-p.X, 0, -p.Z);
        objects.Clear();
        objects.AddRange(Scene.Roots);
        foreach (var root in objects)
        {
            if (root.Layer != Layers.ScreenOverlays)
                root.Position += offset;
        }
        foreach (var emitter in Emitter.Running)
            emitter.Shift(offset);
    }
}
