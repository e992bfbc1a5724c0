/*
 * Turns each running emitter's live particles into world-space quads on the processor and draws
 * them with one call per emitter. Draw sets up the shared state through Begin at the first emitter
 * that has something to show, then for each one calls Build to fill the vertex array and
 * EnsureIndices to make the index buffer long enough. The scratch arrays are reused from emitter
 * to emitter, so each upload has to happen before the next Build. Depth writes, blending and
 * culling are put back at the end, if anything was drawn.
 */
using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>Draws the live particles of the emitters on a camera's layers: squares that face the eye, or stretched
/// along their motion, one draw per emitter; see-through ones far to near, added light in any order.</summary>
sealed class ParticlePass : IDisposable
{
    readonly GL gl;
    readonly TextureCache textures;
    readonly ShaderProgram program;
    readonly uint array, vertexBuffer, indexBuffer, spot;
    readonly int viewProjection, eye, fogDensity, fogColor, tint, additive;
    /// <summary>
    /// Scratch space for one emitter at a time: four vertices, one depth and one order entry per
    /// particle. Build replaces the arrays when they are too short.
    /// </summary>
    ParticleVertex[] vertices = new ParticleVertex[4 * 1024];
    float[] depths = new float[1024];
    int[] order = new int[1024];
    /// <summary>
    /// How many quads the index buffer covers now; it does not shrink.
    /// </summary>
    int indexedQuads;

    public unsafe ParticlePass(GL gl, TextureCache textures)
    {
        (this.gl, this.textures) = (gl, textures);
        program = new ShaderProgram(gl, "particle", ParticleShader.Vertex, ParticleShader.Fragment);
        program.SetUnit("uTexture", 0);
        viewProjection = program.Find("uViewProjection");
        eye = program.Find("uEye");
        fogDensity = program.Find("uFogDensity");
        fogColor = program.Find("uFogColor");
        tint = program.Find("uTint");
        additive = program.Find("uAdditive");
        // Stands in for the texture of any material that has none.
        spot = textures.Create(SpotPainter.Size, SpotPainter.Size, SpotPainter.Paint(), repeats: false);

        array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        indexBuffer = gl.GenBuffer();
        // The vertex array remembers its index buffer, so this binding has to be made while the
        // array is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var stride = (uint)sizeof(ParticleVertex);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        // Colour follows three floats of position and two of texture coordinate, 20 bytes in.
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)20);
        gl.BindVertexArray(0);
    }

    public unsafe void Draw(View view, LayerMask layers, Atmosphere air, FrameCounts counts)
    {
        var started = false;
        foreach (var emitter in Emitter.Running)
        {
            var live = emitter.Live;
            if (live.Length == 0 || !layers.Has(emitter.Owner.Layer))
                continue;
            // Set up late, so that a camera with no particles on its layers changes no state.
            if (!started)
            {
                Begin(view, air);
                started = true;
            }
            var material = emitter.Material;
            var adds = material.Blend == Blend.Additive;
            // Adding light gives the same sum in any order, so additive particles skip the sort.
            var count = Build(live, view, emitter.Stretch, sorted: !adds);
            EnsureIndices(count);

            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
            // Only the first count * 4 vertices belong to this emitter; the rest of the array may
            // hold an earlier one's.
            gl.BufferData<ParticleVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count * 4), BufferUsageARB.StreamDraw);
            gl.Uniform4(tint, material.Tint.R, material.Tint.G, material.Tint.B, material.Tint.A);
            gl.Uniform1(additive, adds ? 1 : 0);
            gl.BindTexture(TextureTarget.Texture2D, material.Texture is null ? spot : textures.Handle(material.Texture));
            gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedInt, null);
            counts.Add(count * 2);
        }
        if (!started)
            return;
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        gl.DeleteTexture(spot);
    }

    void Begin(View view, Atmosphere air)
    {
        program.Use();
        gl.SetMatrix(viewProjection, view.ViewProjection);
        gl.SetVector(eye, view.Eye);
        gl.Uniform1(fogDensity, air.FogDensity);
        gl.SetColor(fogColor, air.FogColor);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Particles are still tested against the depth already drawn, but write none, so that they
        // do not cut holes in each other.
        gl.DepthMask(false);
        // Without culling, a quad shows whichever way its corners wind.
        gl.Disable(EnableCap.CullFace);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(array);
    }

    /// <summary>Writes four corners a particle, far ones first when sorted.</summary>
    int Build(ReadOnlySpan<Particle> live, View view, float stretch, bool sorted)
    {
        var count = live.Length;
        // Old contents need no copying, as everything is written again below. From 1024 entries,
        // 1500 particles give 3000, and 12000 vertices.
        if (depths.Length < count)
            (depths, order) = (new float[count * 2], new int[count * 2]);
        if (vertices.Length < count * 4)
            vertices = new ParticleVertex[count * 8];
        for (var i = 0; i < count; i++)
        {
            // Negated, so that the sort puts the farthest first.
            depths[i] = -view.Depth(live[i].Position);
            order[i] = i;
        }
        // Sorts the depths and moves the order along with them: depths 5, 9 and 2 are stored as
        // -5, -9 and -2, which gives the order 1, 0, 2.
        if (sorted)
            Array.Sort(depths, order, 0, count);

        // The first two columns of the view matrix are the eye's right and up axes in the world.
        var right = new Vector3(view.Matrix.M11, view.Matrix.M21, view.Matrix.M31);
        var up = new Vector3(view.Matrix.M12, view.Matrix.M22, view.Matrix.M32);
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref live[order[i]];
            var half = particle.Size / 2;
            Vector3 across, along;
            // The squared length is compared, so a particle slower than about 0.001 has no usable
            // direction and is drawn as a plain square.
            if (stretch > 0 && particle.Velocity.LengthSquared() > 1e-6f)
            {
                // Long along the motion as the eye sees it, as wide as the particle across it.
                var towardsEye = (view.Eye - particle.Position).Unit;
                // Takes out the part of the motion towards the eye: velocity (3, 0, 4) seen along
                // z leaves (3, 0, 0). The length below still uses the full speed of 5, so half a
                // size of 0.5 and a stretch of 0.1 give 0.5 + 0.25 = 0.75.
                var motion = particle.Velocity - Vector3.Dot(particle.Velocity, towardsEye) * towardsEye;
                along = motion.Unit * (half + particle.Velocity.Length() * stretch / 2);
                across = Vector3.Cross(towardsEye, motion).Unit * half;
            }
            else
            {
                var (sine, cosine) = MathF.SinCos(particle.Spin * ToRadians);
                across = (right * cosine + up * sine) * half;
                along = (up * cosine - right * sine) * half;
            }
            var color = particle.Color.Packed;
            var first = i * 4;
            // The corners go round the square, as EnsureIndices expects, and the texture's v runs
            // from 0 at the far end of along to 1 at the near end.
            vertices[first] = new(particle.Position - across - along, new(0, 1), color);
            vertices[first + 1] = new(particle.Position + across - along, new(1, 1), color);
            vertices[first + 2] = new(particle.Position + across + along, new(1, 0), color);
            vertices[first + 3] = new(particle.Position - across + along, new(0, 0), color);
        }
        return count;
    }

    /// <summary>
    /// Needs this pass's vertex array bound, as Begin leaves it, because binding the index buffer
    /// is recorded in whichever array is current.
    /// </summary>
    void EnsureIndices(int quads)
    {
        if (quads <= indexedQuads)
            return;
        // At least doubles, so that slowly growing emitters seldom cause a new upload: after 10
        // quads, a call for 12 makes room for 20.
        indexedQuads = Math.Max(quads, indexedQuads * 2);
        var indices = new uint[indexedQuads * 6];
        for (uint quad = 0, i = 0; quad < indexedQuads; quad++, i += 6)
        {
            // Two triangles share the diagonal from the first corner to the third: quad 2 gives 8,
            // 9, 10 and 8, 10, 11.
            var corner = quad * 4;
            (indices[i], indices[i + 1], indices[i + 2]) = (corner, corner + 1, corner + 2);
            (indices[i + 3], indices[i + 4], indices[i + 5]) = (corner, corner + 2, corner + 3);
        }
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
