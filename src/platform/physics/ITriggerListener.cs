namespace ColdBore.Platform;

/// <summary>
/// Hears what enters and leaves a trigger, on both colliders' objects and their bodies' objects. Delivered after each
/// physics step.
/// </summary>
public interface ITriggerListener
{
    void OnEntered(Collider other) { }

    /// <summary>Also when the other collider is disabled or destroyed.</summary>
    void OnLeft(Collider other) { }
}
