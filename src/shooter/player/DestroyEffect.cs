namespace ColdBore.Shooter;

/// <summary>Removes an effect's object once its time is up.</summary>
public sealed class DestroyEffect : Component
{
    public float startTime;

    /// <summary>Seconds of game time that the effect lives.</summary>
    public float duration;

    protected override void OnStart() => startTime = Clock.Time;

    protected override void OnFrame()
    {
        if (Clock.Time - startTime > duration)
            Owner.Destroy();
    }
}
