using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>The sun's two shadow maps: the level's scenery, drawn once until it changes, and whatever moves, every frame
/// over just the part of the level where the moving casters are. A third map looks straight down on the scenery, so that
/// what lies under a roof or at the foot of a wall gets less of the sky's light.</summary>
sealed class Shadows : IDisposable
{
    // Slope-scaled depth offset in the depth pass, on top of the lookup's offset along the normal.
    const float SlopeOffset = 1.5f, ConstantOffset = 2;

    // Metres of room around the moving casters, so that a shadow is never cut at the map's edge.
    const float MovingMargin = 1;

    // The moving map's side grows in steps of this many metres.
    const float MovingStep = 2;

    // Metres from a caster along the sunlight within which its shadow is taken to fall.
    const float ShadowReach = 4;

    readonly GL gl;
    readonly MeshPainter painter;
    readonly TextureCache textures;
    readonly DepthProgram rigid, skinned;
    int[] picked = new int[256];
    int scenerySignature, movingSignature;
    bool hasScenery;

    public Shadows(GL gl, Capabilities card, MeshPainter painter, TextureCache textures)
    {
        (this.gl, this.painter, this.textures) = (gl, painter, textures);
        rigid = new DepthProgram(gl, skinned: false);
        skinned = new DepthProgram(gl, skinned: true);
        Scenery = new ShadowMap(gl, card.StaticShadowSize, filtered: true);
        Moving = new ShadowMap(gl, card.MovingShadowSize, filtered: !card.IsSoftware);
        Shelter = new ShadowMap(gl, card.ShelterSize, filtered: true);
    }

    public ShadowMap Scenery { get; }
    public ShadowMap Moving { get; }
    public ShadowMap Shelter { get; }

    /// <summary>Redraws each map when what casts into it, or the sun, has changed.</summary>
    /// <param name="view">The main camera's: casters whose shadows it cannot see are left out, so that the moving map
    /// spends its texels where they show, as on the few figures in a scope.</param>
    public void Update(FrameScene scene, LayerMask layers, Atmosphere atmosphere, in View view)
    {
        var lightView = LightView(atmosphere.TowardsSun);
        var (min, max) = Bounds(atmosphere.ShadowArea, lightView);
        var signature = UpdateScenery(scene, layers, atmosphere, lightView, min, max);
        UpdateMoving(scene, layers, view, atmosphere.TowardsSun.Unit, signature, lightView, min, max);
    }

    /// <summary>Draws every caster of a picture's own scene into the moving map alone.</summary>
    public void UpdateForPicture(FrameScene scene, Vector3 towardsSun)
    {
        Scenery.TurnOff();
        Shelter.TurnOff();
        movingSignature = 0;
        var count = Pick(scene, LayerMask.All, scenery: false);
        var lightView = LightView(towardsSun);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < count; i++)
        {
            ref readonly var entry = ref scene.Entries[picked[i]];
            var centre = Vector3.Transform(entry.Centre, lightView);
            (min, max) = (Vector3.Min(min, centre - new Vector3(entry.Radius)), Vector3.Max(max, centre + new Vector3(entry.Radius)));
        }
        if (count == 0)
        {
            Moving.TurnOff();
            return;
        }
        // The ground under the models lies below them towards the sun's far side.
        Moving.Aim(lightView, min, max + new Vector3(0, 0, max.Z - min.Z));
        DrawCasters(scene, Moving, count);
    }

    /// <summary>Puts the maps on the units that the world shader reads them from.</summary>
    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + WorldProgram.StaticShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, Scenery.Texture);
        gl.ActiveTexture(TextureUnit.Texture0 + WorldProgram.MovingShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, Moving.Texture);
        gl.ActiveTexture(TextureUnit.Texture0 + WorldProgram.ShelterUnit);
        gl.BindTexture(TextureTarget.Texture2D, Shelter.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        rigid.Dispose();
        skinned.Dispose();
        Scenery.Dispose();
        Moving.Dispose();
        Shelter.Dispose();
    }

    /// <summary>The scenery's sun and shelter maps, drawn only when the scenery or the sun has changed.</summary>
    /// <returns>What the scenery and the sun now are, summed up.</returns>
    int UpdateScenery(FrameScene scene, LayerMask layers, Atmosphere atmosphere, Matrix4x4 lightView, Vector3 min, Vector3 max)
    {
        var signature = HashCode.Combine(atmosphere.TowardsSun, atmosphere.ShadowArea);
        foreach (ref readonly var entry in scene.Entries)
        {
            if (entry.IsScenery && entry.CastsShadow && layers.Has(entry.Layer))
                signature = HashCode.Combine(signature, RuntimeHelpers.GetHashCode(entry.Mesh), entry.Centre);
        }

        // Aimed every frame, since a picture may have turned them off.
        Scenery.Aim(lightView, min, max);
        var overhead = LightView(Vector3.UnitY);
        var (top, bottom) = Bounds(atmosphere.ShadowArea, overhead);
        Shelter.Aim(overhead, top, bottom);
        if (signature != scenerySignature)
        {
            scenerySignature = signature;
            var count = Pick(scene, layers, scenery: true);
            hasScenery = count > 0;
            if (hasScenery)
            {
                DrawCasters(scene, Scenery, count);
                DrawCasters(scene, Shelter, count);
            }
        }
        if (!hasScenery)
        {
            Scenery.TurnOff();
            Shelter.TurnOff();
        }
        return signature;
    }

    /// <summary>The moving map, fitted to the casters in view; a still scene, as behind a menu, is not drawn again.</summary>
    void UpdateMoving(FrameScene scene, LayerMask layers, in View view, Vector3 towardsSun, int seed, Matrix4x4 lightView,
        Vector3 min, Vector3 max)
    {
        var count = PickSeen(scene, layers, view, towardsSun);
        if (count == 0)
        {
            Moving.TurnOff();
            movingSignature = 0;
            return;
        }
        var moved = Signature(scene, count, seed);
        if (moved == movingSignature)
            return;
        movingSignature = moved;
        Moving.Aim(lightView, MovingBox(scene, count, lightView, min, max, out var movingMax), movingMax);
        DrawCasters(scene, Moving, count);
    }

    int Pick(FrameScene scene, LayerMask layers, bool scenery)
    {
        var count = 0;
        var entries = scene.Entries;
        if (picked.Length < entries.Length)
            picked = new int[entries.Length * 2];
        for (var i = 0; i < entries.Length; i++)
        {
            ref readonly var entry = ref entries[i];
            // Glass, smoke and glows let the sun through; leaves cast the shape of their cut-outs.
            if (entry.CastsShadow && entry.IsScenery == scenery && layers.Has(entry.Layer)
                && entry.Material.Blend is Blend.Opaque or Blend.Cutout)
                picked[count++] = i;
        }
        return count;
    }

    /// <summary>Sums up where the picked casters are and how their bones lie.</summary>
    int Signature(FrameScene scene, int count, int seed)
    {
        var sum = new HashCode();
        sum.Add(seed);
        for (var i = 0; i < count; i++)
        {
            ref readonly var entry = ref scene.Entries[picked[i]];
            sum.Add(RuntimeHelpers.GetHashCode(entry.Mesh));
            sum.Add(entry.World);
            foreach (var bone in scene.BonesOf(entry))
                sum.Add(bone);
        }
        return sum.ToHashCode();
    }

    /// <summary>The moving casters whose shadows may fall in view: the caster itself, or where its shadow goes.</summary>
    int PickSeen(FrameScene scene, LayerMask layers, in View view, Vector3 towardsSun)
    {
        var count = Pick(scene, layers, scenery: false);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            ref readonly var entry = ref scene.Entries[picked[i]];
            if (view.MaySee(entry.Centre, entry.Radius) || view.MaySee(entry.Centre - towardsSun * ShadowReach, entry.Radius + ShadowReach))
                picked[kept++] = picked[i];
        }
        return kept;
    }

    Vector3 MovingBox(FrameScene scene, int count, Matrix4x4 lightView, Vector3 min, Vector3 max, out Vector3 boxMax)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < count; i++)
        {
            ref readonly var entry = ref scene.Entries[picked[i]];
            var centre = Vector3.Transform(entry.Centre, lightView);
            var reach = entry.Radius + MovingMargin;
            low = Vector2.Min(low, new Vector2(centre.X - reach, centre.Y - reach));
            high = Vector2.Max(high, new Vector2(centre.X + reach, centre.Y + reach));
        }
        low = Vector2.Max(low, new Vector2(min.X, min.Y));
        high = Vector2.Min(high, new Vector2(max.X, max.Y));

        // Square, in whole steps, and on the texel grid: so the grid stays put while the casters move, and the edges of
        // their shadows do not crawl.
        var side = MathF.Ceiling(MathF.Max(MathF.Max(high.X - low.X, high.Y - low.Y), MovingStep) / MovingStep) * MovingStep;
        var texel = side / Moving.Size;
        low = new Vector2(MathF.Floor(low.X / texel), MathF.Floor(low.Y / texel)) * texel;
        boxMax = new Vector3(low + new Vector2(side), max.Z);
        return new Vector3(low, min.Z);
    }

    void DrawCasters(FrameScene scene, ShadowMap map, int count)
    {
        map.Begin();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeOffset, ConstantOffset);
        gl.ActiveTexture(TextureUnit.Texture0 + WorldProgram.TextureUnit);

        foreach (var program in (ReadOnlySpan<DepthProgram>)[rigid, skinned])
        {
            program.Program.Use();
            var viewProjection = map.ViewProjection;
            gl.SetMatrix(program.ViewProjection, viewProjection);
            var cutout = -1;
            for (var i = 0; i < count; i++)
            {
                ref readonly var entry = ref scene.Entries[picked[i]];
                if (entry.BoneCount > 0 != (program == skinned))
                    continue;
                var cuts = entry.Material.Blend == Blend.Cutout ? 1 : 0;
                if (cuts != cutout)
                    gl.Uniform1(program.Cutout, cutout = cuts);
                if (cuts == 1)
                    gl.BindTexture(TextureTarget.Texture2D, textures.Handle(entry.Material.Texture));
                painter.Draw(scene, entry, program);
            }
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    static Matrix4x4 LightView(Vector3 towardsSun)
    {
        var along = -towardsSun.Unit;
        var right = Vector3.Cross(MathF.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY, along).Unit;
        var up = Vector3.Cross(along, right);
        return new Matrix4x4(right.X, up.X, along.X, 0, right.Y, up.Y, along.Y, 0, right.Z, up.Z, along.Z, 0, 0, 0, 0, 1);
    }

    static (Vector3 Min, Vector3 Max) Bounds(Box area, Matrix4x4 lightView)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? area.Min.X : area.Max.X, (corner & 2) == 0 ? area.Min.Y : area.Max.Y,
                (corner & 4) == 0 ? area.Min.Z : area.Max.Z);
            var seen = Vector3.Transform(point, lightView);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }
        return (min, max);
    }
}
