/*
 * Holds the wording as plain data and does no formatting itself. Texts with a marker are templates
 * to be filled in, those ending in a colon or in "LV" lead up to a value added at the end, and the
 * others can be shown as they stand.
 */
namespace ColdBore.Shooter;

/// <summary>The game's English texts. Callers replace "$" (and "c" where said) with their numbers.</summary>
public static class GameStringR
{
    public static string gCooling = "Grenade Is Cooling...";
    public static string eCooling = "Decoy Is Cooling...";
    public static string needKill = "Need Kill $ Zombies.";
    public static string buySuccess = "Buy Success, Spend $ Coins.";
    public static string noCoins = "Not Enough Coins.";
    public static string upgradeLv = "Upgrade To LV$";
    public static string upgradeSuccess = "Successfully Upgraded To $ Level.";
    /// <summary>
    /// "$" is the level and "c" the price: 3 and 500 give "Upgrade To 3 Level Need 500 Coins". The
    /// lone lowercase "c" is the marker, so a replacement must respect case or it also hits
    /// "Coins".
    /// </summary>
    public static string upgradeLevelNeedCoins = "Upgrade To $ Level Need c Coins";
    public static string LvMax = "LV Maxed";
    public static string QTY = "QTY:";
    /// <summary>
    /// The markers a to d are the only lowercase letters here, so new wording has to stay in
    /// capitals. Filled with 3, 1, 40 and 12, the second line reads "KILLS 40    HEADSHOTS 12".
    /// </summary>
    public static string TJResult = "WINS a    LOSSES b\nKILLS c    HEADSHOTS d";
    public static string TJBestResult = "BEST ELITE KILLS: ";
    public static string unlockMapSuccess = "Successfully Unlock $ Map";
    public static string getCoins = "Got $ Coins";
    public static string unlockGunSuccess = "Successfully Unlock $ Weapon";
    public static string invalidCode = "Invalid Exchange Code";
    public static string curDefense = "Defense Level:$";
    public static string upgradeToDefense = "Please Upgrade Defense To $ Level.";
    public static string unlockSuccessGunAndEquiped = "Successfully Unlock $,,And Equiped";
    public static string fCoins = "Coins";
    public static string fLevel = "Level";
    public static string fWin = "Win";
    public static string maxKills = "Kills Max:";
    public static string fPass = "Level";
    public static string receiveCoins = "Successfully Got $ Coins";
    public static string noBullets = "No Bullets, Click Red Icon To Buy";
    public static string noBombs = "No Grenades, Click Red Icon To Buy";
    public static string cantBuyBullet = "Weapons Not Yet Unlocked Can't Buy Bullets";
    public static string maxedLevel = "LV Maxed, Can't Upgrade";
    public static string coins = "Coins";
    public static string task1 = "Kill Zombies:$";
    public static string task2 = "Kill Medium Bosses:$";
    public static string task3 = "Kill Ultimate Bosses:$";
    public static string tjUpgradeTo = "Please:Upgrade Defense To LV";

    /// <summary>
    /// Constants from here on are compiled into the code that uses them, so changed wording reaches
    /// another assembly only when that is rebuilt.
    /// </summary>
    public const string equip = "Equip";
    public const string equiped = "Equiped";
    public const string unlock = "Unlock";
    public const string LCoins = "Coins";
    public const string LDecoy = "Decoy";
    public const string LBlood = "Blood";
    public const string LGrenade = "Grenade";
    public const string LGloves = "Gloves";
    public const string LArmor = "Armor";
    public const string buy = "Buy";
}
