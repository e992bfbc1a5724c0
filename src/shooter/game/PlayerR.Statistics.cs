/*
 * Adds a finished match to the running totals and saves them. The competitive totals are loaded
 * for the current map before they are changed, while the S and K totals build on the fields that
 * initPlayer loaded, so it must have run first or the saved totals are overwritten from 0. Several
 * parameters share a field's name: the bare name is this match's number, and "this." marks the
 * total.
 */
namespace ColdBore.Shooter;

/// <summary>Results per mode, recorded by the result screen. The competitive ones are kept per map.</summary>
public sealed partial class PlayerR
{
    /// <summary>Adds one competitive match on the current map.</summary>
    public void setCTJ(bool bWin, int CKills, int CHeadShots)
    {
        // Without a map manager the match counts for map 1.
        var map = GameR.mapManager?.curMapIndex1 ?? 1;
        // The four fields hold whichever map was loaded last, or the totals without a map after
        // initPlayer. Without this load, those numbers would be added to this map's record.
        getCTJ(map);
        if (bWin)
            CWin++;
        else
            CLost++;
        this.CKills += CKills;
        this.CHeadShots += CHeadShots;

        var store = Stores.Profile;
        // The four entries of the map are written together, then flushed once.
        store.Set(PlayerRCWin + MapSuffix + map, CWin);
        store.Set(PlayerRCLost + MapSuffix + map, CLost);
        store.Set(PlayerRCKills + MapSuffix + map, this.CKills);
        store.Set(PlayerRCHeadShots + MapSuffix + map, this.CHeadShots);
        store.Flush();
    }

    /// <summary>Loads the competitive results of one map, counted from 1, into the four fields.</summary>
    public void getCTJ(int mapIndex)
    {
        // Overwrites the fields in memory and saves nothing; they stay on this map until the next
        // load.
        var store = Stores.Profile;
        CWin = store.GetInt(PlayerRCWin + MapSuffix + mapIndex);
        CLost = store.GetInt(PlayerRCLost + MapSuffix + mapIndex);
        CKills = store.GetInt(PlayerRCKills + MapSuffix + mapIndex);
        CHeadShots = store.GetInt(PlayerRCHeadShots + MapSuffix + mapIndex);
    }

    public void setSTJ(bool bWin, int SKills, int SHeadShots)
    {
        if (bWin)
            SWin++;
        else
            SLost++;
        this.SKills += SKills;
        this.SHeadShots += SHeadShots;
        // SWin and SLost have no parameter of the same name, so they need no "this.".
        SaveAll((PlayerRSWin, SWin), (PlayerRSLost, SLost), (PlayerRSKills, this.SKills), (PlayerRSHeadShots, this.SHeadShots));
    }

    public void setKTJ(bool bWin, int KKills, int KHeadShots)
    {
        if (bWin)
            KWin++;
        else
            KLost++;
        this.KKills += KKills;
        this.KHeadShots += KHeadShots;
        SaveAll((PlayerRKWin, KWin), (PlayerRKLost, KLost), (PlayerRKKills, this.KKills), (PlayerRKHeadShots, this.KHeadShots));
    }

    /// <summary>The elite mode keeps only its best kill count.</summary>
    public void setETJ(bool bWin, int EKills, int EHeadShots)
    {
        // A tie keeps the record: with a best of 30, a match of 30 writes nothing and one of 31
        // replaces it.
        if (EKills > this.EKills)
        {
            this.EKills = EKills;
            Stores.Profile.Set(PlayerREKills, EKills);
        }
        Stores.Profile.Flush();
    }

    /// <summary>
    /// Takes int entries as loose arguments and flushes once after the last, where Save would flush
    /// for each.
    /// </summary>
    static void SaveAll(params ReadOnlySpan<(string Key, int Value)> entries)
    {
        foreach (var (key, value) in entries)
            Stores.Profile.Set(key, value);
        Stores.Profile.Flush();
    }
}
