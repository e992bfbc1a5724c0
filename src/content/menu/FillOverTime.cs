namespace ColdBore.Content;

/// <summary>Fills the bar on its object from empty to full over some seconds of real time, each time it shows.</summary>
public sealed class FillOverTime : Component
{
    float shownFor;

    public float Seconds { get; set; } = 1;

    protected override void OnEnabled() => shownFor = 0;

    protected override void OnFrame()
    {
        if (Owner.Get<Picture>() is not { } bar)
            return;
        shownFor += Clock.RealFrameTime;
        bar.Amount = Seconds > 0 ? Clamp01(shownFor / Seconds) : 1;
    }
}
