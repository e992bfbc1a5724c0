/*
 * Builds two explosive props in code and leaves their detonation to the components it attaches.
 * Mine and FuelDrum each assemble a scene object from a mesh, a box collider, a sound source and a
 * blast effect, then add the component that receives that effect. Their meshes are built on first
 * use and shared from then on through static fields.
 */
namespace ColdBore.Content;

/// <summary>
/// Things that go off: a land mine, marked by a little hazard flag beside it, and a red fuel drum, both of steel. A
/// ball of trigger round the mine sets it off.
/// </summary>
public static class Charges
{
    /// <summary>Metres: the trigger ball round a mine, and the mine's own disc.</summary>
    const float MineTrigger = 0.9f, MineRadius = 0.16f, MineHeight = 0.07f;

    const float DrumRadius = 0.3f, DrumHeight = 0.9f;

    static readonly Color mineBody = Color.Hex(0x4B4C3A), mineCap = Color.Hex(0x2C2D24), flagRed = Color.Hex(0xD0342A),
        flagPole = Color.Hex(0xC9C3B5), drumRed = Color.Hex(0xA8301F), drumBand = Color.Hex(0x6E1F15), warning = Color.Hex(0xE8B830);

    /// <summary>
    /// Null until the first prop of that kind is placed. Later props reuse the same mesh, so
    /// changing one in place would alter them all.
    /// </summary>
    static Mesh? mine, flag, drum;

    /// <summary>
    /// Returns the mine alone. The flag is a separate object, not a child, so it does not follow
    /// the mine, and yaw does not turn its offset.
    /// </summary>
    public static SceneObject Mine(Vector3 foot, float yaw = 0)
    {
        // Dropped from a little above, so that it settles on whatever ground lies below.
        var body = new SceneObject("Land mine") { Layer = Layers.Metal, Position = foot + new Vector3(0, 0.3f, 0), LocalAngles = new Vector3(0, yaw, 0) };
        body.Add(new Model(mine ??= MineMesh(), Material.Plain));
        body.Add(new BoxCollider(new Vector3(MineRadius * 2, MineHeight, MineRadius * 2)) { Centre = new Vector3(0, MineHeight / 2, 0) });
        // No clip is set here, since a mine has two sounds, blast and beep, which go to
        // MineExplosion below.
        body.Add(new SoundSource { Spatial = 1, FarDistance = 120 });
        var effects = PropEffects.ChargeBlast(body, 0.8f);
        body.Add(new MineExplosion { explosionEffect = effects, explosionFX = PropSounds.Blast, beepFx = PropSounds.Beep });
        var ball = body.AddChild("Trigger");
        ball.Add(new SphereCollider(MineTrigger) { IsTrigger = true });
        ball.Add(new MineExplosion { isRadiusCollider = true });

        var marker = new SceneObject("Mine flag") { Position = foot + new Vector3(0.6f, 0, 0.5f) };
        marker.Add(new Model(flag ??= FlagMesh(), Material.Plain));
        return body;
    }

    public static SceneObject FuelDrum(Vector3 foot)
    {
        var drumObject = new SceneObject("Fuel drum") { Layer = Layers.Metal, Position = foot };
        drumObject.Add(new Model(drum ??= DrumMesh(), Material.Plain));
        drumObject.Add(new BoxCollider(new Vector3(DrumRadius * 2, DrumHeight, DrumRadius * 2)) { Centre = new Vector3(0, DrumHeight / 2, 0) });
        drumObject.Add(new SoundSource { Clip = PropSounds.Blast, Spatial = 1, FarDistance = 150 });
        var effects = PropEffects.ChargeBlast(drumObject, 1.2f);
        drumObject.Add(new ExplosiveObject { explosionEffect = effects });
        return drumObject;
    }

    static Mesh MineMesh()
    {
        var mesh = new MeshBuilder { Color = mineBody, Shine = 20 };
        // The profile runs from the bottom rim up and in to the axis, so the disc has no
        // underside.
        mesh.Lathe([new(MineRadius, 0), new(MineRadius, MineHeight * 0.7f), new(MineRadius * 0.8f, MineHeight), new(0, MineHeight)], 14);
        mesh.Color = mineCap;
        mesh.Push(new Vector3(0, MineHeight, 0));
        mesh.Lathe([new(0.04f, 0), new(0.04f, 0.02f), new(0, 0.02f)], 10);
        mesh.Pop();
        return mesh.ToMesh();
    }

    static Mesh FlagMesh()
    {
        var mesh = new MeshBuilder { Color = flagPole };
        mesh.Tube(Vector3.Zero, new Vector3(0, 0.7f, 0), 0.01f, 5);
        mesh.Color = flagRed;
        mesh.Box(new Vector3(0.09f, 0.62f, 0), new Vector3(0.18f, 0.12f, 0.005f));
        mesh.Color = warning;
        // Shares the cloth's centre but is 3 mm thicker, so it shows 1.5 mm proud on both faces.
        mesh.Box(new Vector3(0.09f, 0.62f, 0), new Vector3(0.05f, 0.05f, 0.008f));
        return mesh.ToMesh();
    }

    static Mesh DrumMesh()
    {
        var mesh = new MeshBuilder { Color = drumRed, Shine = 40 };
        mesh.Cylinder(DrumRadius, DrumHeight, 14);
        mesh.Color = drumBand;
        foreach (var y in (ReadOnlySpan<float>)[0.3f, 0.6f])
        {
            // Lowered by half the band's 0.03 height to centre it on y: the first spans 0.285 to
            // 0.315.
            mesh.Push(new Vector3(0, y - 0.015f, 0));
            mesh.Cylinder(DrumRadius + 0.008f, 0.03f, 14);
            mesh.Pop();
        }
        mesh.Color = warning;
        // The label's back lies 2 mm outside the drum's radius, and its height, 0.36 to 0.54, fits
        // between the bands.
        mesh.Box(new Vector3(0, 0.45f, DrumRadius + 0.004f), new Vector3(0.22f, 0.18f, 0.004f));
        return mesh.ToMesh();
    }
}
