/*
 * Renders a small scene of its own into a texture it is given, using the Renderer's shadows,
 * passes and shader programs. The Renderer hands Paint to the texture cache as its portrait
 * callback, so it runs while textures are being prepared, before the frame's own shadows and
 * lighting are set up in those shared objects. Paint fills the scene, draws the shadows, points
 * the framebuffer at the texture through Target, then draws solid, sky and see-through in turn. It
 * ends with the window's framebuffer bound and the winding back to clockwise.
 */
using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>Takes a portrait's picture: its meshes, turned about the point looked at, seen from its eye, outdoors or in
/// studio light on a clear background. Rows are drawn upside down so that the picture reads top row first.</summary>
sealed class PortraitPainter : IDisposable
{
    // Studio light: a key light from above the eye's left shoulder, and soft fill from all round.
    const float KeyAbove = 0.9f, KeyFromLeft = 0.6f;
    static readonly Color StudioKey = Color.Hex(0xFFF4E6);
    static readonly Color StudioSky = Color.Hex(0x8C96A8);
    static readonly Color StudioGround = Color.Hex(0x4A4640);

    readonly GL gl;
    readonly FrameScene scene = new();
    readonly Lighting lighting;
    readonly Shadows shadows;
    readonly WorldPass pass;
    readonly SkyPass sky;
    readonly WorldProgram rigid, skinned;
    readonly uint frame, depth;
    /// <summary>
    /// Size of the depth storage now allocated; zero until the first picture.
    /// </summary>
    int depthWidth, depthHeight;

    public PortraitPainter(GL gl, Shadows shadows, WorldPass pass, SkyPass sky, WorldProgram rigid, WorldProgram skinned)
    {
        (this.gl, this.shadows, this.pass, this.sky, this.rigid, this.skinned) = (gl, shadows, pass, sky, rigid, skinned);
        lighting = new Lighting(gl);
        frame = gl.GenFramebuffer();
        depth = gl.GenRenderbuffer();
    }

    public void Paint(Portrait portrait, uint texture)
    {
        var set = portrait.Set;
        // Moves the target to the origin, turns about the vertical and moves back, so the target
        // itself stays put. It is applied after each mesh's own placement, which turns the set as
        // one piece.
        var turn = Matrix4x4.CreateTranslation(-set.Target)
            * Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(0, portrait.Turn, 0)) * Matrix4x4.CreateTranslation(set.Target);
        scene.Clear();
        foreach (var placed in set.Meshes)
            scene.Add(placed.Mesh, placed.Material, placed.Placement * turn);

        var looking = Quaternion.Facing(set.Target - set.Eye);
        var view = new View(set.Eye, looking, set.FieldOfView, (float)portrait.Width / portrait.Height, 0.05f, 600);
        var air = set.Outdoors ?? Studio(looking);
        // Comes before Target, because drawing into a shadow map binds a framebuffer and viewport
        // of its own.
        shadows.UpdateForPicture(scene, air.TowardsSun);

        Target(texture, portrait.Width, portrait.Height);
        // Alpha zero keeps the background see-through wherever nothing is drawn.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // Upside down turns the winding round too.
        gl.FrontFace(FrontFaceDirection.Ccw);
        lighting.NoLamps();
        lighting.Apply(rigid, air, shadows, view, flipped: true);
        lighting.Apply(skinned, air, shadows, view, flipped: true);
        shadows.Bind();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        pass.DrawSolid(scene, view, LayerMask.All);
        // In studio light the sky is left out, which leaves the clear background.
        if (set.Outdoors is not null)
            sky.Draw(view, air, flipped: true);
        pass.DrawSeeThrough(scene, view, LayerMask.All);
        // The Renderer sets clockwise once, in its constructor, so it has to be restored here for
        // the frame that follows.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>
    /// Shadows, passes and programs are shared and disposed of by the Renderer.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(frame);
        gl.DeleteRenderbuffer(depth);
    }

    void Target(uint texture, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        // Depth storage is made anew, and attached, when the size differs from the last picture's;
        // portraits of one size in a row reuse it.
        if ((width, height) != (depthWidth, depthHeight))
        {
            (depthWidth, depthHeight) = (width, height);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer, depth);
        }
        // The colour texture is attached on each call, since each portrait may bring another.
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            texture, 0);
        gl.DrawBuffer(DrawBufferMode.ColorAttachment0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // Clearing obeys the scissor and the colour mask, so what an earlier pass left in them
        // could spoil the picture.
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
    }

    static Atmosphere Studio(Quaternion looking)
    {
        // The direction is given in the eye's own axes and turned with it, so the light falls the
        // same way on the picture wherever the eye stands.
        var key = looking * new Vector3(-KeyFromLeft, KeyAbove, -1);
        return new Atmosphere { TowardsSun = key.Unit, SunLight = StudioKey, SkyLight = StudioSky, GroundLight = StudioGround, FogDensity = 0 };
    }
}
