namespace ColdBore.Shooter;

/// <summary>The match HUD. Showing it is what puts the game in play.</summary>
public sealed class PlayUI : Component
{
    public static PlayUI? playUIScript;

    /// <summary>The HUD is up.</summary>
    public bool shown;

    /// <summary>How often the match figures were redrawn.</summary>
    public int refreshes;

    protected override void OnCreated()
    {
        playUIScript = this;
        GameR.gameState = GameState.GAMEPLAY;
    }

    protected override void OnDestroyed()
    {
        if (playUIScript == this)
            playUIScript = null;
    }

    public void ShowPlay(bool bShow)
    {
        shown = bShow;
        if (!bShow)
            return;
        GameR.gameState = GameState.GAMEPLAY;
        updatePlayData();
    }

    /// <summary>Redraws the kills, the wave and the coins of the running match.</summary>
    public void updatePlayData() => refreshes++;
}
