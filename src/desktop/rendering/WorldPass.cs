/*
 * Turns one frame's entries into two ordered runs of draws for a camera. Both runs go the same
 * way: Pick filters the entries and sorts their indices by key, and Draw walks those indices,
 * changing GL state only where the next entry differs. The two arrays are scratch shared by both
 * runs, so a count from Pick is good only until the next Pick. DrawSolid goes first, since
 * see-through surfaces are tested against the depth it writes.
 */
using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>Draws what one camera sees of the frame's scene: the solid surfaces sorted by shader and texture and then
/// near to far, then whatever is drawn behind them, then the see-through surfaces far to near.</summary>
sealed class WorldPass(GL gl, MeshPainter painter, TextureCache textures, WorldProgram rigid, WorldProgram skinned)
{
    // Millimetres of depth per step of the sort key.
    const float DepthSteps = 1000;
    /// <summary>
    /// Thirty bits of millimetres, about 1,073 km; anything farther is clamped and sorts as equal.
    /// </summary>
    const long DepthMask = (1L << 30) - 1;

    long[] keys = new long[256];
    int[] order = new int[256];

    /// <summary>The solid part; sky and see-through parts follow with <see cref="DrawSeeThrough"/>.</summary>
    public void DrawSolid(FrameScene scene, View view, LayerMask layers)
    {
        var count = Pick(scene, view, layers, seeThrough: false);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        Draw(scene, view, count);
    }

    public void DrawSeeThrough(FrameScene scene, View view, LayerMask layers)
    {
        var count = Pick(scene, view, layers, seeThrough: true);
        if (count == 0)
            return;
        gl.Enable(EnableCap.Blend);
        // The shader puts out colour already scaled by alpha, and alpha 0 for additive surfaces,
        // so one function serves both.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        Draw(scene, view, count);
        // Clearing the depth buffer obeys this mask too, so it must not stay off.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    int Pick(FrameScene scene, View view, LayerMask layers, bool seeThrough)
    {
        var entries = scene.Entries;
        if (keys.Length < entries.Length)
            (keys, order) = (new long[entries.Length * 2], new int[entries.Length * 2]);

        var count = 0;
        for (var i = 0; i < entries.Length; i++)
        {
            ref readonly var entry = ref entries[i];
            var blend = entry.Material.Blend;
            if ((blend is Blend.Translucent or Blend.Additive) != seeThrough || !layers.Has(entry.Layer)
                || !view.MaySee(entry.Centre, entry.Radius))
                continue;

            var depth = (long)(Math.Clamp(view.Depth(entry.Centre), 0, DepthMask / DepthSteps) * DepthSteps);
            // See-through keys shrink with distance: 12.5 m gives 1073741823 - 12500, which sorts
            // before 2 m. Solid keys hold skinned in bit 62, texture in bits 40 to 55, two-sided
            // in 39, cut-out in 38 and depth lowest, so depth decides only among entries alike in
            // the rest.
            keys[count] = seeThrough
                ? DepthMask - depth
                : (entry.BoneCount > 0 ? 1L << 62 : 0) | (long)(textures.IdOf(entry.Material.Texture) & 0xFFFF) << 40
                    | (entry.Material.TwoSided ? 1L << 39 : 0) | (blend == Blend.Cutout ? 1L << 38 : 0) | depth;
            order[count++] = i;
        }
        Array.Sort(keys, order, 0, count);
        return count;
    }

    void Draw(FrameScene scene, in View view, int count)
    {
        WorldProgram? program = null;
        Material? material = null;
        uint texture = uint.MaxValue;
        var twoSided = false;
        gl.Enable(EnableCap.CullFace);
        gl.ActiveTexture(TextureUnit.Texture0 + WorldProgram.TextureUnit);

        for (var i = 0; i < count; i++)
        {
            ref readonly var entry = ref scene.Entries[order[i]];
            var wanted = entry.BoneCount > 0 ? skinned : rigid;
            // Uniforms belong to a program, so the material is forgotten and sent again; the bound
            // texture and culling are context state and carry over.
            if (wanted != program)
            {
                (program, material) = (wanted, null);
                program.Program.Use();
            }
            if (!ReferenceEquals(entry.Material, material))
            {
                material = entry.Material;
                program.SetMaterial(material);
                var handle = textures.Handle(material.Texture);
                if (handle != texture)
                    gl.BindTexture(TextureTarget.Texture2D, texture = handle);
                if (material.TwoSided != twoSided)
                {
                    twoSided = material.TwoSided;
                    if (twoSided)
                        gl.Disable(EnableCap.CullFace);
                    else
                        gl.Enable(EnableCap.CullFace);
                }
            }
            painter.Draw(scene, entry, program, view);
        }
        // A two-sided material drawn last would otherwise leave culling off.
        gl.Enable(EnableCap.CullFace);
    }
}
