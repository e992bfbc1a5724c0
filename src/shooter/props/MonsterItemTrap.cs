namespace ColdBore.Shooter;

/// <summary>A thing to use that wakes hidden enemies: they wait, switched off, until the player uses it.</summary>
public sealed class MonsterItemTrap : Component
{
    public SceneObject?[] npcsToTrigger = [];

    protected override void OnStart() => Npcs.Switch(npcsToTrigger, false);

    public void ActivateObject() => Npcs.Switch(npcsToTrigger, true);
}
