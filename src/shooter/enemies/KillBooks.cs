namespace ColdBore.Shooter;

/// <summary>Writes a death into its mode manager's totals and runs that manager's check.</summary>
public static class KillBooks
{
    /// <summary>The elite mode keeps its own totals; every other mode of these enemies counts in the competitive one.</summary>
    public static KillBook ForCurrentMode() =>
        GameR.modeManager?.curMode == GameMode.EliteMode ? KillBook.Elite : KillBook.Competitive;

    public static void CountHeadshot(KillBook book)
    {
        if (book == KillBook.Elite)
            EliteQModeManager.headshots++;
        else
            GangsterQModeManager.headshots++;
    }

    public static void CountKill(KillBook book)
    {
        if (book == KillBook.Elite)
            EliteQModeManager.killedCount++;
        else
            GangsterQModeManager.killedCount++;
    }

    /// <summary>A scene without its manager has nothing to decide.</summary>
    public static void Check(KillBook book)
    {
        if (book == KillBook.Elite)
            EliteQModeManager.eliteQModeManager?.CheckQAndC();
        else
            GangsterQModeManager.gangsterQModeManager?.CheckQGangsters();
    }
}
