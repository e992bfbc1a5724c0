namespace ColdBore.Shooter;

/// <summary>A bullet mark: it fades after a while, and goes at once with the surface it was made on.</summary>
public sealed class FadeOutDecals : Component
{
    public float startTime;

    /// <summary>Seconds before the mark starts to fade.</summary>
    public int markDuration = 10;

    public Model? hitMesh;

    Model? mark;

    protected override void OnStart()
    {
        startTime = Clock.Time;
        mark = Owner.Get<Model>();
        // Its own copy of the material, so that fading one mark fades no other.
        mark?.Material = mark.Material with { };
    }

    protected override void OnFrame()
    {
        if (hitMesh is not null && !hitMesh.IsRunning)
        {
            (Owner.Parent ?? Owner).Destroy();
            return;
        }
        if (mark is null || Clock.Time - startTime < markDuration)
            return;
        var tint = mark.Material.Tint;
        mark.Material.Tint = tint with { A = MathF.Max(0, tint.A - Clock.FrameTime) };
    }
}
