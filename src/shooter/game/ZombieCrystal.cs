namespace ColdBore.Shooter;

/// <summary>The crystal that the zombie mode defends: it makes itself known to the zombies, and is there in that mode only.</summary>
public sealed class ZombieCrystal : Component
{
    protected override void OnCreated()
    {
        var zombieMode = GameR.modeManager?.curMode == GameMode.ZombieMode;
        if (zombieMode)
            ZombieQModeManager.destroyObjPos = ZombieQModeManager.bothPos = Owner;
        Owner.Active = zombieMode;
    }

    protected override void OnDestroyed()
    {
        if (ZombieQModeManager.destroyObjPos == Owner)
            ZombieQModeManager.destroyObjPos = ZombieQModeManager.bothPos = null;
    }
}
