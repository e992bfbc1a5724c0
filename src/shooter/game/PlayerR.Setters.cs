/*
 * Changes a profile value in memory and in the store in one step. A setter assigns the field, then
 * passes the same value to the Save overload of its type, which writes Stores.Profile and flushes.
 * Assigning a field directly changes memory only and is lost unless something saves it later.
 */
namespace ColdBore.Shooter;

/// <summary>The saving setters: each writes its key and flushes at once.</summary>
public sealed partial class PlayerR
{
    public void setCoins(int coins)
    {
        // The property keeps the balance less coinsjm, while the plain parameter is saved. With
        // coinsjm at 200000, 500 coins become -199500 in coinssj and 500 in the store.
        this.coins = coins;
        Save(PlayerRCoins, coins);
    }

    public void setDefense(float defense)
    {
        this.defense = defense;
        // Saves the parameter, not the property, which may come back slightly rounded after the
        // mask is subtracted and added again.
        Save(PlayerRDefense, defense);
    }

    public void setLevel(int level) => Save(PlayerRLevel, this.level = level);

    public void setLevelUpgrade(float lu) => Save(PlayerRLevelUpgrade, levelUpgrade = lu);

    /// <summary>
    /// Leaves the gun in hand alone and does not check ownership; initPlayer replaces an unowned
    /// choice at the next load.
    /// </summary>
    public void setCurSelectedMainGun(int gun) => Save(PlayerRCurSelectedMainGun, curSelectedMainGun = gun);

    public void setCurSelectedSubGun(int gun) => Save(PlayerRCurSelectedSubGun, curSelectedSubGun = gun);

    public void setHead(int head) => Save(PlayerRHead, this.head = head);

    public void setName(string name) => Save(PlayerRName, this.name = name);

    public void setPid(string pid) => Save(PlayerRPid, this.pid = pid);

    public void setDevn(string devn) => Save(PlayerRDevn, this.devn = devn);

    /// <summary>
    /// Writes the store itself because Save has no overload for bool.
    /// </summary>
    public void setData(bool data)
    {
        this.data = data;
        Stores.Profile.Set(DATA, data);
        Stores.Profile.Flush();
    }

    /// <summary>
    /// The C setters use the keys without a map number, so the per-map records of setCTJ stay as
    /// they are.
    /// </summary>
    public void setCWin(int value) => Save(PlayerRCWin, CWin = value);

    public void setCLost(int value) => Save(PlayerRCLost, CLost = value);

    public void setCKills(int value) => Save(PlayerRCKills, CKills = value);

    public void setCHeadShots(int value) => Save(PlayerRCHeadShots, CHeadShots = value);

    public void setEWin(int value) => Save(PlayerREWin, EWin = value);

    public void setELost(int value) => Save(PlayerRELost, ELost = value);

    /// <summary>
    /// Stores whatever it is given, even a lower value; setETJ is the one that only raises the
    /// record.
    /// </summary>
    public void setEKills(int value) => Save(PlayerREKills, EKills = value);

    public void setEHeadShots(int value) => Save(PlayerREHeadShots, EHeadShots = value);

    public void setSWin(int value) => Save(PlayerRSWin, SWin = value);

    public void setSLost(int value) => Save(PlayerRSLost, SLost = value);

    public void setSKills(int value) => Save(PlayerRSKills, SKills = value);

    public void setSHeadShots(int value) => Save(PlayerRSHeadShots, SHeadShots = value);

    public void setKWin(int value) => Save(PlayerRKWin, KWin = value);

    public void setKLost(int value) => Save(PlayerRKLost, KLost = value);

    public void setKKills(int value) => Save(PlayerRKKills, KKills = value);

    public void setKHeadShots(int value) => Save(PlayerRKHeadShots, KHeadShots = value);

    public void AddKillCount(int kc) => Save(PlayerRCKillCount, allKillCount += kc);

    /// <summary>
    /// The prefix form saves the new count; a postfix one would save the old.
    /// </summary>
    public void AddRateCount() => Save(rateCountStr, ++rateCount);

    static void Save(string key, int value)
    {
        Stores.Profile.Set(key, value);
        Stores.Profile.Flush();
    }

    /// <summary>
    /// Chosen for defense and levelUpgrade, which initPlayer reads back with GetFloat; the type
    /// written must match the type read.
    /// </summary>
    static void Save(string key, float value)
    {
        Stores.Profile.Set(key, value);
        Stores.Profile.Flush();
    }

    static void Save(string key, string value)
    {
        Stores.Profile.Set(key, value);
        Stores.Profile.Flush();
    }
}
