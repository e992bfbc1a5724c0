/*
 * Keeps the lamps chosen for an eye and hands them, with the air and shadow values, to a world
 * program. PickLamps or NoLamps settles the lamp list, and each later Apply sends that list until
 * it is chosen again. The three arrays run in parallel, sorted nearest first, and only their first
 * lampCount items count.
 */
using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>The light of one pass: the air's sun, sky and fog, the shadow maps, and the lamps nearest the eye.</summary>
sealed class Lighting(GL gl)
{
    readonly Vector4[] lampPlaces = new Vector4[WorldShader.MostLamps];
    readonly Vector3[] lampColors = new Vector3[WorldShader.MostLamps];
    readonly float[] lampDistances = new float[WorldShader.MostLamps];
    int lampCount;

    /// <summary>Picks the lamps whose light comes nearest to the eye.</summary>
    public void PickLamps(Vector3 eye)
    {
        lampCount = 0;
        foreach (var lamp in Lamp.Running)
        {
            var place = lamp.Owner.Position;
            // Measured to the edge of the lamp's reach: range 5 at 12 metres gives 7, and an eye
            // inside the range gives 0.
            var distance = MathF.Max(Vector3.Distance(place, eye) - lamp.Range, 0);
            var slot = lampCount;
            // Equal distances stay in the order they came, since only strictly farther lamps are
            // passed.
            while (slot > 0 && lampDistances[slot - 1] > distance)
                slot--;
            if (slot >= WorldShader.MostLamps)
                continue;
            // Shifting from here makes room at the slot; when the list is full the farthest lamp
            // is overwritten. With distances 0, 3, 7 a new 5 takes slot 2 and 7 moves to 3.
            var last = Math.Min(lampCount, WorldShader.MostLamps - 1);
            for (var i = last; i > slot; i--)
                (lampPlaces[i], lampColors[i], lampDistances[i]) = (lampPlaces[i - 1], lampColors[i - 1], lampDistances[i - 1]);
            var color = lamp.Color * lamp.Intensity;
            (lampPlaces[slot], lampColors[slot], lampDistances[slot]) =
                (new Vector4(place, MathF.Max(lamp.Range, 0.01f)), new Vector3(color.R, color.G, color.B), distance);
            lampCount = Math.Min(lampCount + 1, WorldShader.MostLamps);
        }
    }

    public void NoLamps() => lampCount = 0;

    public unsafe void Apply(WorldProgram program, Atmosphere air, Shadows shadows, View view, bool flipped = false)
    {
        // Uniforms go to the program in use, so this must come first.
        program.Program.Use();
        gl.SetMatrix(program.ViewProjection, flipped ? view.FlippedViewProjection : view.ViewProjection);
        gl.SetVector(program.Eye, view.Eye);
        gl.SetVector(program.TowardsSun, air.TowardsSun.Unit);
        gl.SetColor(program.SunLight, air.SunLight);
        gl.SetColor(program.SkyLight, air.SkyLight);
        gl.SetColor(program.GroundLight, air.GroundLight);
        gl.SetColor(program.FogColor, air.FogColor);
        gl.Uniform1(program.FogDensity, air.FogDensity);
        gl.SetMatrix(program.StaticLight, shadows.Scenery.Lookup);
        gl.SetMatrix(program.MovingLight, shadows.Moving.Lookup);
        gl.SetMatrix(program.ShelterLight, shadows.Shelter.Lookup);
        gl.Uniform3(program.ShadowOffsets, shadows.Scenery.Offset, shadows.Moving.Offset, shadows.Shelter.Offset);
        gl.Uniform2(program.ShadowTexels, shadows.Scenery.Texel, shadows.Moving.Texel);
        gl.Uniform1(program.LampCount, lampCount);
        // With no lamps the arrays keep their earlier values on the card; the count of 0 has
        // already been sent.
        if (lampCount == 0)
            return;
        fixed (Vector4* places = lampPlaces)
            gl.Uniform4(program.LampPlaces, (uint)lampCount, (float*)places);
        fixed (Vector3* colors = lampColors)
            gl.Uniform3(program.LampColors, (uint)lampCount, (float*)colors);
    }
}
