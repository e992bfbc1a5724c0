/*
 * Names the match modes; GangsterQModeManager runs under CompetitiveMode, SniperMode and
 * KnifeMode.
 */
namespace ColdBore.Shooter;

public enum GameMode
{
    CompetitiveMode,
    ZombieMode,
    EliteMode,
    SniperMode,
    KnifeMode,
    MixedMode,
    HostageRescue,
    BreakBomb,
    LevelMode,
}
