namespace ColdBore.Shooter;

/// <summary>Makes a promotion icon breathe: down to <see cref="minSize"/> and back once a loop, in real time, so also in a pause.</summary>
public sealed class IconAni : Component
{
    public float maxSize = 1, minSize = 0.92f;

    /// <summary>Seconds of one shrink and return.</summary>
    public float loopTime = 1;

    public float curTime;
    Widget? widget;
    Vector3 startSize;

    /// <summary>The factor by which the icon is scaled now.</summary>
    public float Factor => maxSize - (maxSize - minSize) * Curve(curTime);

    // An icon on the screen scales as a widget; one in the world as an object.
    protected override void OnStart()
    {
        widget = Owner.Get<Widget>();
        startSize = widget is null ? Owner.LocalScale : new(widget.LocalScale, 1);
    }

    protected override void OnFrame()
    {
        var scaled = startSize * Factor;
        if (widget is null)
            Owner.LocalScale = scaled;
        else
            widget.LocalScale = new(scaled.X, scaled.Y);
        curTime += Clock.RealFrameTime;
        if (curTime >= loopTime)
            curTime -= loopTime;
    }

    /// <summary>Up from 0 to 1 at the middle of the loop and back, flat at both ends and at the top.</summary>
    static float Curve(float t)
    {
        var half = t <= 0.5f ? t / 0.5f : (1 - t) / 0.5f;
        half = Clamp01(half);
        return half * half * (3 - 2 * half);
    }
}
