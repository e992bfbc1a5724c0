namespace ColdBore.Shooter;

/// <summary>The weapon trial: the owned guns from before a trial, which the result screen puts back.</summary>
public sealed class TryGun : Component
{
    public static int preMainGun = (int)GUNS.Trg42;
    public static int preSubGun = (int)GUNS.MP5;
}
