namespace ColdBore.Content;

/// <summary>Puts built meshes and their solid boxes into the scene as level geometry that never moves.</summary>
public static class Scenery
{
    /// <summary>A model of the level on the world layer, drawn from its shadow once.</summary>
    public static SceneObject Show(string name, Mesh mesh, Material material, SceneObject? parent = null, bool castsShadow = true)
    {
        var shown = new SceneObject(name, parent) { Layer = Layers.World };
        shown.Add(new Model(mesh, material) { IsScenery = true, CastsShadow = castsShadow });
        return shown;
    }

    /// <summary>
    /// Gives each solid a box collider on the layer of its material, so that a hit or a footstep can tell what it
    /// struck. Boxes that lie square, or turned by quarter turns, share one object per layer; others get an object each.
    /// </summary>
    public static void Solidify(string name, IEnumerable<SolidBox> solids, SceneObject? parent = null)
    {
        var byLayer = new Dictionary<int, SceneObject>();
        var turned = 0;
        foreach (var solid in solids)
        {
            if (IsSquare(solid.Rotation))
            {
                if (!byLayer.TryGetValue(solid.Layer, out var holder))
                    byLayer[solid.Layer] = holder = new SceneObject($"{name} solids {solid.Layer}", parent) { Layer = solid.Layer };
                holder.Add(new BoxCollider(Vector3.Abs(solid.Rotation * solid.Size)) { Centre = solid.Centre });
                continue;
            }
            var single = new SceneObject($"{name} solid {++turned}", parent)
            {
                Layer = solid.Layer,
                LocalPosition = solid.Centre,
                LocalRotation = solid.Rotation,
            };
            single.Add(new BoxCollider(solid.Size));
        }
    }

    // Unturned, or turned by quarter turns only, so that the box still lies along the axes with its sides swapped.
    static bool IsSquare(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        ReadOnlySpan<float> entries = [m.M11, m.M12, m.M13, m.M21, m.M22, m.M23, m.M31, m.M32, m.M33];
        foreach (var entry in entries)
        {
            if (MathF.Abs(entry) > 1e-4f && MathF.Abs(MathF.Abs(entry) - 1) > 1e-4f)
                return false;
        }
        return true;
    }
}
