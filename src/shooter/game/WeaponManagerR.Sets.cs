namespace ColdBore.Shooter;

/// <summary>
/// The fixed index sets that sort weapons into main and sub guns and the armoury's tabs. Some hold numbers past the end
/// of the catalogue; readers leave those out (see <see cref="HasWeapon"/>).
/// </summary>
public sealed partial class WeaponManagerR
{
    public static readonly int[] wpAll = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19];
    public static readonly int[] wpSniperIndex = [0, 1, 2, 3, 7];
    public static readonly int[] mainGunIndex = [0, 1, 2, 3, 7];
    public static readonly int[] subGunIndex = [4, 5, 6];
    public static readonly int[] wpHandgunIndex = [9, 10];
    public static readonly int[] wpShotgunIndex = [17, 18];
    public static readonly int[] wpKnifeIndex = [55, 45];
    public static readonly int[] wpRifleIndex = [0, 1, 6, 7, 8, 13, 14, 15];
    public static readonly int[] wpHeavyMachineGunIndex = [2, 3, 4, 5, 16];

    /// <summary>The index set behind one tab of the older armoury.</summary>
    public static int[] IndexSet(QWPType type) => type switch
    {
        QWPType.HeavyMachineGun => wpHeavyMachineGunIndex,
        QWPType.RIFLEWP => wpRifleIndex,
        QWPType.SHOTGUN => wpShotgunIndex,
        QWPType.SNIPERWP => wpSniperIndex,
        QWPType.HANDGUN => wpHandgunIndex,
        QWPType.MAINGUN => mainGunIndex,
        QWPType.SUBGUN => subGunIndex,
        _ => wpAll,
    };

    public bool isSniper(int wpIndex) => Array.IndexOf(wpSniperIndex, wpIndex) >= 0;

    public bool isJuji(int gunIndex) => isSniper(gunIndex);

    public bool isKnife(int gunIndex) => Array.IndexOf(wpKnifeIndex, gunIndex) >= 0;

    public bool CheckBMainGun(int gunindex) => Array.IndexOf(mainGunIndex, gunindex) >= 0;

    /// <summary>A sniper rifle is in hand.</summary>
    public bool isJujiCurSelectGun() => isSniper(getCurSelectedGun());

    public bool isMainGunCurSelectGun() => CheckBMainGun(getCurSelectedGun());
}
