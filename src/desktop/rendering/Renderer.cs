/*
 * Owns the passes, caches and shader programs and runs them in a fixed order for each frame. Draw
 * first composes the overlay, gathers the scene and prepares textures, then updates shadows; these
 * steps may draw into other framebuffers, so they come before Bars binds and clears the window's.
 * The world, the overlay cameras and the flat overlay follow, each on top of the last. The scene,
 * the lighting and the shadows are shared by all cameras of a frame, and Passes is marked after
 * each stage.
 */
using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>Draws a whole frame into the window: black bars, the world through the main camera, the gun through the
/// overlay cameras, particles, and the flat overlay on top.</summary>
public sealed class Renderer : IDisposable
{
    readonly GL gl;
    readonly Capabilities card;
    readonly MeshCache meshes;
    readonly TextureCache textures;
    readonly FrameScene scene = new();
    readonly Lighting lighting;
    readonly WorldProgram rigid, skinned;
    readonly WorldPass world;
    readonly Shadows shadows;
    readonly SkyPass sky;
    readonly ParticlePass particles;
    readonly OverlayPass overlay;
    readonly PortraitPainter portraits;
    readonly Multisampling? multisampling;

    /// <summary>Needs a current OpenGL 3.3 core context.</summary>
    public Renderer(GL gl)
    {
        this.gl = gl;
        card = new Capabilities(gl);
        Passes = new PassClock(gl);
        meshes = new MeshCache(gl);
        textures = new TextureCache(gl, card);
        // Counts can be handed out here because property initialisers run before the constructor's
        // body.
        var painter = new MeshPainter(gl, meshes, Counts);
        lighting = new Lighting(gl);
        rigid = new WorldProgram(gl, skinned: false, softShadows: !card.IsSoftware);
        skinned = new WorldProgram(gl, skinned: true, softShadows: !card.IsSoftware);
        world = new WorldPass(gl, painter, textures, rigid, skinned);
        shadows = new Shadows(gl, card, painter, textures);
        sky = new SkyPass(gl, textures);
        particles = new ParticlePass(gl, textures);
        overlay = new OverlayPass(gl, textures);
        portraits = new PortraitPainter(gl, shadows, world, sky, rigid, skinned);
        // Lets the texture cache have portraits painted when it prepares them; the painter needs
        // the passes above, so it is tied in last.
        textures.PaintPortrait = portraits.Paint;
        // Stays null when the card offers no more than one sample, and Draw then works on the
        // window directly.
        if (card.Samples > 1)
            multisampling = new Multisampling(gl, card.Samples);

        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }

    /// <summary>The renderer that the card reports, as "llvmpipe" for software.</summary>
    public string CardName => card.Name;

    public bool IsSoftware => card.IsSoftware;

    /// <summary>What the last frame drew.</summary>
    public FrameCounts Counts { get; } = new();

    /// <summary>Off unless a profile asks where the drawing goes.</summary>
    public PassClock Passes { get; }

    /// <summary>The whole frame: bars, world, gun camera, particles, overlay.</summary>
    public void Draw(Viewport viewport)
    {
        Counts.Clear();
        Passes.Start();
        // Compose comes before Prepare, which walks the overlay's batches.
        Overlay.Compose();
        overlay.Prepare();

        var main = Camera.Main;
        var air = Atmosphere.Current;
        scene.Gather();
        PrepareTextures();
        Passes.End("gather");
        // Without a main camera there are no shadows to update and no world, but overlay cameras
        // and the flat overlay are still drawn.
        if (main is not null)
            shadows.Update(scene, main.Layers, air, ViewOf(main, viewport));
        Passes.End("shadows");

        Bars(viewport);
        // False when there is no multisampling at all, and also when Begin returns null.
        var multisampled = multisampling?.Begin(viewport) is not null;
        if (main is not null)
            DrawWorld(main, viewport, air);
        foreach (var camera in Camera.Running)
        {
            if (camera.IsOverlay)
                DrawInHand(camera, viewport, air);
        }
        // Resolved before the flat overlay, which is then drawn over the finished picture.
        if (multisampled)
            multisampling!.Resolve(viewport);
        // Covers the overlay cameras and the resolve together.
        Passes.End("in hand");

        overlay.Draw(viewport, Counts);
        Passes.End("overlay");
        // The caches hear of the frame's end after the overlay, the last to use their textures.
        meshes.EndFrame();
        textures.EndFrame();
    }

    /// <summary>
    /// The caches go last, after the passes that were built on them.
    /// </summary>
    public void Dispose()
    {
        portraits.Dispose();
        overlay.Dispose();
        particles.Dispose();
        sky.Dispose();
        shadows.Dispose();
        rigid.Dispose();
        skinned.Dispose();
        multisampling?.Dispose();
        textures.Dispose();
        meshes.Dispose();
    }

    /// <summary>
    /// Covers the textures of scene entries and emitters; those of the overlay are seen to by its
    /// own Prepare. It has to finish before Bars, since a portrait changes the framebuffer,
    /// viewport and scissor.
    /// </summary>
    void PrepareTextures()
    {
        foreach (ref readonly var entry in scene.Entries)
        {
            if (entry.Material.Texture is { } texture)
                textures.Prepare(texture);
        }
        foreach (var emitter in Emitter.Running)
        {
            if (emitter.Material.Texture is { } texture)
                textures.Prepare(texture);
        }
    }

    /// <summary>Black over the whole window, then the viewport alone is drawn in.</summary>
    void Bars(Viewport viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // A clear is limited by the scissor and the write masks but not by the viewport, so the
        // scissor must be off and the masks on for black to reach the whole window.
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)viewport.WindowWidth, (uint)viewport.WindowHeight);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 1);
        gl.ClearDepth(1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        // Keeps later clears inside the viewport too, such as the depth clear in DrawInHand.
        gl.Scissor(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Enable(EnableCap.ScissorTest);
    }

    void DrawWorld(Camera camera, Viewport viewport, Atmosphere air)
    {
        var view = ViewOf(camera, viewport);
        // Picked for the main camera alone; DrawInHand applies the same lamps again with its own
        // view.
        lighting.PickLamps(view.Eye);
        lighting.Apply(rigid, air, shadows, view);
        lighting.Apply(skinned, air, shadows, view);
        shadows.Bind();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // The time marked here takes in the clear, the start of multisampling and the setting up
        // of lights.
        Passes.End("bars");
        world.DrawSolid(scene, view, camera.Layers);
        Passes.End("solid");
        sky.Draw(view, air);
        Passes.End("sky");
        world.DrawSeeThrough(scene, view, camera.Layers);
        Passes.End("see-through");
        // Particles before the gun: they must hide behind walls, which the gun's cleared depth would forget.
        particles.Draw(view, camera.Layers, air, Counts);
        Passes.End("particles");
    }

    /// <summary>The gun in hand: on top of the world, with depth of its own and its own field of view.</summary>
    void DrawInHand(Camera camera, Viewport viewport, Atmosphere air)
    {
        var view = ViewOf(camera, viewport);
        // Clearing depth does nothing while depth writes are off. Each overlay camera clears
        // again, so a later one covers an earlier one.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        lighting.Apply(rigid, air, shadows, view);
        lighting.Apply(skinned, air, shadows, view);
        shadows.Bind();
        gl.Enable(EnableCap.DepthTest);
        world.DrawSolid(scene, view, camera.Layers);
        world.DrawSeeThrough(scene, view, camera.Layers);
        particles.Draw(view, camera.Layers, air, Counts);
    }

    /// <summary>
    /// The height is held to at least 1 so that a window with no height does not divide by zero;
    /// 1600 by 900 gives about 1.78.
    /// </summary>
    static View ViewOf(Camera camera, Viewport viewport) => new(camera.Owner.Position, camera.Owner.Rotation, camera.FieldOfView,
        (float)viewport.Width / Math.Max(viewport.Height, 1), camera.Near, camera.Far);
}
