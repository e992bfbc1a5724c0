namespace ColdBore.Shooter;

/// <summary>The zombie-mode decoy: while one is live, zombies go for it. It lives for <see cref="liveTime"/> seconds.</summary>
public sealed class Egg : Component
{
    public static bool bHasEgg;
    public static SceneObject? eggTran;

    /// <summary>Seconds that the next decoy lives.</summary>
    public static float liveTime = 20;

    public float eggStartTime;

    protected override void OnStart()
    {
        eggTran = Owner;
        bHasEgg = true;
        eggStartTime = Clock.Time;
        Owner.Destroy(liveTime);
    }

    protected override void OnDestroyed()
    {
        bHasEgg = false;
        if (eggTran == Owner)
            eggTran = null;
    }
}
