using Silk.NET.OpenGL;

namespace ColdBore.Desktop;

/// <summary>
/// Stands in for the real renderer until it lands: bars, then a plain sky over plain ground, so that a window shows
/// where the game's screen lies and a screenshot is not one flat colour.
/// </summary>
public sealed class ClearOnlyRenderer(GL gl) : IDisposable
{
    static readonly Color Bars = Color.Black, Sky = Color.Hex(0x8FB3D1), Ground = Color.Hex(0x5E5647);

    public void Draw(Viewport viewport)
    {
        Overlay.Compose();
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)viewport.WindowWidth, (uint)viewport.WindowHeight);
        Fill(Bars);

        gl.Enable(EnableCap.ScissorTest);
        var horizon = viewport.Height / 2;
        gl.Scissor(viewport.X, viewport.Y, (uint)viewport.Width, (uint)horizon);
        Fill(Ground);
        gl.Scissor(viewport.X, viewport.Y + horizon, (uint)viewport.Width, (uint)(viewport.Height - horizon));
        Fill(Sky);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
    }

    void Fill(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
