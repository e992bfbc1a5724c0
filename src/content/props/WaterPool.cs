namespace ColdBore.Content;

/// <summary>
/// A body of water to wade and swim in: the trigger volume from its floor to its surface, a scrolling surface that
/// turns over when the eye goes under, splashes, rings, bubbles and the muffled loop. Its floor and sides are the
/// scene's own; this is only the water.
/// </summary>
public static class WaterPool
{
    /// <summary>The colour that the surface takes, and how clear it is.</summary>
    static readonly Color surface = Color.Hex(0x3E6E78, 0.8f);

    /// <param name="volume">From the floor, or below it, up to the surface.</param>
    /// <param name="underwater">The colour of the water seen from inside, for fog and light.</param>
    /// <param name="aboveSounds">The sounds of the world above, which fall silent under the surface.</param>
    public static WaterZone Place(string name, Box volume, Color underwater, params SoundSource?[] aboveSounds)
    {
        var water = new SceneObject(name) { Layer = Layers.World, Position = volume.Centre, Tag = "Water" };
        water.Add(new BoxCollider(volume.Size) { IsTrigger = true });

        var top = volume.Size.Y / 2;
        var plane = water.AddChild("Surface", new Vector3(0, top, 0));
        var mesh = new MeshBuilder { TileMetres = ripples.Metres, Color = Color.White, Shine = 150 };
        var half = new Vector2(volume.Size.X, volume.Size.Z) / 2;
        mesh.Panel(new Vector3(-half.X, 0, -half.Y), new Vector3(0, 0, volume.Size.Z), new Vector3(volume.Size.X, 0, 0));
        plane.Add(new Model(mesh.ToMesh(), new Material { Texture = ripples.Texture, Tint = surface, Blend = Blend.Translucent })
        {
            CastsShadow = false,
        });
        plane.Add(new WaterSimple());

        var effects = water.AddChild("Effects");
        return water.Add(new WaterZone
        {
            underwaterSound = PropSounds.Underwater,
            aboveWaterAudioSources = aboveSounds,
            waterPlane = plane,
            rippleEffect = PropEffects.Ripples(effects),
            particlesEffect = PropEffects.Bubbles(effects),
            waterSplash = PropEffects.Splash(effects),
            splashTrail = PropEffects.Trail(effects),
            underwaterFogEnabled = true,
            underwaterFogColor = underwater,
            underwaterLightColor = underwater * 1.6f,
            underwaterSunightColor = underwater * 1.2f,
        });
    }

    /// <summary>Soft bright swells on clear water, tiled across the surface.</summary>
    static readonly TilingTexture ripples = TilingTexture.Paint(64, 4, (u, v) =>
    {
        var a = MathF.Sin((u * 2 + 0.3f * MathF.Sin(v * MathF.Tau * 3)) * MathF.Tau);
        var b = MathF.Sin((v * 2 + 0.3f * MathF.Cos(u * MathF.Tau * 3)) * MathF.Tau);
        var shade = 0.82f + 0.09f * a + 0.09f * b;
        return new Color(shade, shade, shade);
    });
}
