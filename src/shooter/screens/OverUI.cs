namespace ColdBore.Shooter;

/// <summary>The result screen of a match.</summary>
public sealed class OverUI : Component
{
    public static OverUI? overUIScript;

    /// <summary>Why the last match ended: 1 when time ran out, 0 otherwise; -1 before any end.</summary>
    public int reason = -1;

    protected override void OnCreated() => overUIScript = this;

    protected override void OnDestroyed()
    {
        if (overUIScript == this)
            overUIScript = null;
    }

    public void ShowGameOver(int reason)
    {
        this.reason = reason;
        GameR.SetGameState(GameState.QGAMEOVER);
    }
}
