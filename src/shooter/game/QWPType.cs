namespace ColdBore.Shooter;

/// <summary>The tabs of the older armoury's weapon list, each bound to one index set of the catalogue.</summary>
public enum QWPType
{
    ALLWP,
    HeavyMachineGun,
    RIFLEWP,
    SHOTGUN,
    SNIPERWP,
    HANDGUN,
    MAINGUN,
    SUBGUN,
}
