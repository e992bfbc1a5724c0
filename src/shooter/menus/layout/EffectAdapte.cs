namespace ColdBore.Shooter;

/// <summary>Sizes a screen effect's particles to the screen when it starts.</summary>
public sealed class EffectAdapte : Component
{
    /// <summary>The effects were tuned in units of the reference screen: this many per factor of 1.</summary>
    const float Units = 800;

    protected override void OnStart()
    {
        if (Owner.Get<Emitter>() is not { } emitter)
            return;
        var m = MathF.Min(AdjustGui.xScale, AdjustGui.yScale);
        emitter.Size = new(emitter.Size.Min * Units * m, emitter.Size.Max * Units * m);
        emitter.Speed = new(emitter.Speed.Min * m * Units, emitter.Speed.Max * m * Units);
    }
}
