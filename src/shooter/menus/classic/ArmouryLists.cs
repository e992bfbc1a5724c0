namespace ColdBore.Shooter;

/// <summary>
/// The weapons that the armoury may list: the catalogue's index sets hold numbers past its end and the blank entries
/// that stand for the grenade slot and for no weapon, and neither is a weapon to show or sell.
/// </summary>
public static class ArmouryLists
{
    /// <summary>Whether a number names a real weapon of the catalogue.</summary>
    public static bool IsWeapon(int index) =>
        GameR.weaponManager is { } weapons && weapons.HasWeapon(index) && weapons.GetWeapon(index).spriteName.Length > 0;

    /// <summary>Fills <paramref name="shown"/> with the real weapons of a tab's index set, in the set's order.</summary>
    public static void Fill(QWPType type, List<int> shown)
    {
        shown.Clear();
        foreach (var index in WeaponManagerR.IndexSet(type))
        {
            if (IsWeapon(index))
                shown.Add(index);
        }
    }

    /// <summary>The weapon to suggest, or −1: a suggestion of a blank entry is no weapon to offer for sale.</summary>
    public static int Recommended()
    {
        var index = WeaponRecommend.getRecommendWeaponIndex();
        return IsWeapon(index) ? index : -1;
    }
}
