namespace ColdBore.Platform;

/// <summary>Moves the widget's <see cref="Widget.Position"/>, in pixels.</summary>
public sealed class MoveTween : Tween
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    protected override void Apply(float factor) => Target.Position = Vector2.Lerp(From, To, factor);
}
