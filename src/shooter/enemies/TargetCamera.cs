namespace ColdBore.Shooter;

/// <summary>The crystal's watcher: once the crystal's health falls below zero the zombie match is lost, once.</summary>
public sealed class TargetCamera : Component
{
    public float preBlood;
    public bool bLive = true;

    protected override void OnFrame()
    {
        if (ZombieQModeManager.crystalBlood >= 0 || !bLive)
            return;
        bLive = false;
        if (GameR.gameManager is { } match)
        {
            match.bGameOver = true;
            match.bWin = false;
        }
        if (PlayerRManager.player is { } player)
            player.blood = 0;
        OverUI.overUIScript?.ShowGameOver(1);
    }
}
