/*
 * Names the entries of the profile in Stores.Profile and gives two starting values. initPlayer
 * reads the entries by these names and the setters write them, so both sides must share one
 * constant. The text is part of the save format: once a string changes, what was saved under the
 * old one is no longer found.
 */
namespace ColdBore.Shooter;

/// <summary>The saved keys of the profile.</summary>
public sealed partial class PlayerR
{
    public const string PlayerRCoins = "P.coins";
    public const string PlayerRDefense = "P.defense";
    public const string PlayerRCurSelectedGun = "P.curSelectedGun";
    public const string PlayerRCurSelectedMainGun = "P.curSelectedMainGun";
    public const string PlayerRCurSelectedSubGun = "P.curSelectedSubGun";
    public const string PlayerRLevel = "P.level";
    public const string PlayerRLevelUpgrade = "P.levelUpgrade";
    public const string PlayerRHead = "P.head";
    public const string PlayerRName = "P.name";
    public const string PlayerRPid = "P.pid";
    public const string PlayerRDevn = "P.devn";
    public const string PlayerRCKillCount = "P.CKillCount";
    public const string rateCountStr = "P.RateCount";
    public const string DATA = "p.bdata";

    /// <summary>
    /// initPlayer reads these sixteen as they stand. The four C keys also serve as prefixes: setCTJ
    /// and getCTJ append MapSuffix and the map's number, which gives P.CWinMap2 for map 2.
    /// </summary>
    public const string PlayerRCWin = "P.CWin";
    public const string PlayerRCLost = "P.CLost";
    public const string PlayerRCKills = "P.CKills";
    public const string PlayerRCHeadShots = "P.CHeadShots";
    public const string PlayerREWin = "P.EWin";
    public const string PlayerRELost = "P.ELost";
    public const string PlayerREKills = "P.EKills";
    public const string PlayerREHeadShots = "P.EHeadShots";
    public const string PlayerRSWin = "P.SWin";
    public const string PlayerRSLost = "P.SLost";
    public const string PlayerRSKills = "P.SKills";
    public const string PlayerRSHeadShots = "P.SHeadShots";
    public const string PlayerRKWin = "P.KWin";
    public const string PlayerRKLost = "P.KLost";
    public const string PlayerRKKills = "P.KKills";
    public const string PlayerRKHeadShots = "P.KHeadShots";

    /// <summary>The competitive statistics of one map live under these keys followed by the map's number.</summary>
    const string MapSuffix = "Map";

    /// <summary>
    /// The balance initPlayer loads when none is saved; the constructor itself starts from 0.
    /// </summary>
    const int StartingCoins = 15000;
    const string StartingPid = "pid";
}
