namespace ColdBore.Shooter;

/// <summary>The older menu's weapon suggestions: a gun not owned from the first list, else from the second.</summary>
public static class WeaponRecommend
{
    // Both lists hold only the blank entry, which no one owns.
    public static readonly int[] WR1 = [(int)GUNS.NULL, (int)GUNS.NULL, (int)GUNS.NULL];
    public static readonly int[] WR2 = [(int)GUNS.NULL, (int)GUNS.NULL];

    public static readonly List<int> wrAl = [];

    /// <summary>A random catalogue index of the first list that is not owned, else of the second, else −1.</summary>
    public static int getRecommendWeaponIndex()
    {
        foreach (var list in (ReadOnlySpan<int[]>)[WR1, WR2])
        {
            wrAl.Clear();
            foreach (var gun in list)
            {
                if (GameR.weaponManager?.IsOwned(gun) == false)
                    wrAl.Add(gun);
            }
            if (wrAl.Count > 0)
                return wrAl[Dice.Rules.Range(0, wrAl.Count)];
        }
        return -1;
    }
}
