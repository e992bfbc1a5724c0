namespace ColdBore.Shooter;

/// <summary>What the pain flash and the screen fade share: a tint on the overlay layer that lasts its fade time.</summary>
public abstract class ScreenFade : Component
{
    /// <summary>Where the tint sits: the middle of the screen, in front of everything.</summary>
    static readonly Vector3 Place = new(0.5f, 0.5f, 1000);

    /// <summary>The tint, drawn by whatever shows the overlay layer.</summary>
    public Color color;

    /// <summary>How far through its fade it is, 0..1.</summary>
    public float progress;

    protected void Begin(Color color)
    {
        this.color = color;
        Owner.Layer = Layers.ScreenOverlays;
        Owner.Position = Place;
    }

    /// <summary>Counts the fade in frame time, one frame a step.</summary>
    protected IEnumerable<Wait> Count(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.FrameTime)
        {
            progress = seconds > 0 ? elapsed / seconds : 1;
            yield return Wait.Frame;
        }
        progress = 1;
    }
}
