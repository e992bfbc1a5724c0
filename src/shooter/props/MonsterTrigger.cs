namespace ColdBore.Shooter;

/// <summary>A tripwire that wakes hidden enemies when the player walks into it, once.</summary>
public sealed class MonsterTrigger : Component, ITriggerListener
{
    public SceneObject?[] npcsToTrigger = [];

    protected override void OnStart() => Npcs.Switch(npcsToTrigger, false);

    void ITriggerListener.OnEntered(Collider other)
    {
        if (!Npcs.Any(npcsToTrigger) || !Entrant.IsPlayer(other))
            return;
        Npcs.Switch(npcsToTrigger, true);
        Owner.Destroy();
    }
}
