namespace ColdBore.Shooter;

/// <summary>The result screen at the end of a match.</summary>
public sealed class OverUI : Component
{
    /// <summary>The match ran out of time, or the zombies' target fell.</summary>
    public const int TimeUp = 1;

    public static OverUI? overUIScript;

    /// <summary>How many times a match end reached this screen, and the reason of the last.</summary>
    public int shownCount, lastReason = -1;

    protected override void OnCreated() => overUIScript = this;

    protected override void OnDestroyed()
    {
        if (overUIScript == this)
            overUIScript = null;
    }

    /// <summary>Ends the match; a win is read from the match state, which the caller has set.</summary>
    public void ShowGameOver(int reason)
    {
        shownCount++;
        lastReason = reason;
        GameR.gameState = GameState.QGAMEOVER;
    }
}
