namespace ColdBore.Shooter;

/// <summary>A place that nothing leaves: it kills the player and removes anything else that falls in.</summary>
public sealed class InstantDeathCollider : Component, ITriggerListener
{
    void ITriggerListener.OnEntered(Collider other)
    {
        var entrant = Entrant.Of(other);
        if (entrant.Get<FPSPlayer>() is { } player)
            player.ApplyDamage(player.maximumHitPoints + 1);
        else
            entrant.Destroy();
    }
}
