namespace ColdBore.Platform;

/// <summary>Fades the widget, and all below it, by its alpha.</summary>
public sealed class FadeTween : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void Apply(float factor) => Target.Alpha = From + (To - From) * factor;
}
