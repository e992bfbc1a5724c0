namespace ColdBore.Platform;

/// <summary>Scales the widget, and all below it, about its pivot.</summary>
public sealed class ScaleTween : Tween
{
    public Vector2 From { get; set; } = Vector2.One;
    public Vector2 To { get; set; } = Vector2.One;

    protected override void Apply(float factor) => Target.LocalScale = Vector2.Lerp(From, To, factor);
}
