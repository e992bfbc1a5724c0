namespace ColdBore.Shooter;

/// <summary>Switches an edge-climb trigger back on when anything comes in, so the ledge can be climbed again.</summary>
public sealed class EdgeClimbTriggerActivate : Component, ITriggerListener
{
    public BoxCollider? triggerToActivate;

    void ITriggerListener.OnEntered(Collider other) => triggerToActivate?.Enabled = true;
}
