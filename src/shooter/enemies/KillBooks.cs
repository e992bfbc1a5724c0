/*
 * Routes an enemy's death by its KillBook value to static counters on one mode manager, then to
 * that manager's check. The three steps are separate calls that share no state here, so a caller
 * passes the same book to each and counts before it checks. ForCurrentMode yields just Elite or
 * Competitive, the latter also when there is no mode manager; the other books must be named by the
 * caller.
 */
namespace ColdBore.Shooter;

/// <summary>Writes a death into its mode manager's totals and runs that manager's check.</summary>
public static class KillBooks
{
    /// <summary>The elite mode keeps its own totals; every other mode of these enemies counts in the competitive one.</summary>
    public static KillBook ForCurrentMode() =>
        GameR.modeManager?.curMode == GameMode.EliteMode ? KillBook.Elite : KillBook.Competitive;

    /// <summary>
    /// Adds to the headshot total alone: a fatal headshot needs CountKill as well to enter the kill
    /// total.
    /// </summary>
    public static void CountHeadshot(KillBook book)
    {
        switch (book)
        {
            case KillBook.Elite: EliteQModeManager.headshots++; break;
            case KillBook.BreakBomb: BreakBombModeManager.headshots++; break;
            case KillBook.HostageRescue: HostageRescueModeManager.headshots++; break;
            case KillBook.Level: LevelModeManager.headshots++; break;
            case KillBook.Zombie: ZombieQModeManager.headshots++; break;
            // Competitive has no case of its own and lands here, as would a new KillBook member
            // until it is given a case in all three switches.
            default: GangsterQModeManager.headshots++; break;
        }
    }

    /// <summary>
    /// The totals are static, so a kill is counted even when the scene holds no manager instance.
    /// </summary>
    public static void CountKill(KillBook book)
    {
        switch (book)
        {
            case KillBook.Elite: EliteQModeManager.killedCount++; break;
            case KillBook.BreakBomb: BreakBombModeManager.killedCount++; break;
            case KillBook.HostageRescue: HostageRescueModeManager.killedCount++; break;
            case KillBook.Level: LevelModeManager.killedCount++; break;
            case KillBook.Zombie: ZombieQModeManager.killedCount++; break;
            default: GangsterQModeManager.killedCount++; break;
        }
    }

    /// <summary>A scene without its manager has nothing to decide.</summary>
    public static void Check(KillBook book)
    {
        switch (book)
        {
            case KillBook.Elite: EliteQModeManager.eliteQModeManager?.CheckQAndC(); break;
            case KillBook.BreakBomb: BreakBombModeManager.breakBombModeManager?.CheckQGangsters(); break;
            case KillBook.HostageRescue: HostageRescueModeManager.hostageRescueModeManager?.CheckQGangsters(); break;
            case KillBook.Level: LevelModeManager.levelModeManager?.CheckQGangsters(); break;
            case KillBook.Zombie: ZombieQModeManager.zombieQModeManager?.CheckQZombies(); break;
            default: GangsterQModeManager.gangsterQModeManager?.CheckQGangsters(); break;
        }
    }
}
