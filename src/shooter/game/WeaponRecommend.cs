namespace ColdBore.Shooter;

/// <summary>The older menus' weapon suggestion: a random weapon not yet owned from the first list, or else the second.</summary>
public static class WeaponRecommend
{
    public static int[] WR1 = [9, 9, 9];
    public static int[] WR2 = [9, 9];
    public static List<int> wrAl = [];

    /// <summary>An index not owned from <see cref="WR1"/>, else from <see cref="WR2"/>, else −1.</summary>
    public static int getRecommendWeaponIndex()
    {
        var pick = Pick(WR1);
        return pick >= 0 ? pick : Pick(WR2);
    }

    static int Pick(int[] list)
    {
        wrAl.Clear();
        foreach (var index in list)
        {
            if (GameR.weaponManager is { } weapons && weapons.HasWeapon(index) && !weapons.IsOwned(index))
                wrAl.Add(index);
        }
        return wrAl.Count == 0 ? -1 : wrAl[Dice.Rules.Range(0, wrAl.Count)];
    }
}
