namespace ColdBore.Shooter;

/// <summary>The older menu's top bar: the coin balance and the picture of the current mode.</summary>
public sealed class CommonUI : Component
{
    public static CommonUI? commonUIScript;

    /// <summary>The coins label's text.</summary>
    public string coins = "";

    /// <summary>The sprite that stands for the current mode.</summary>
    public string modeSprite = "";

    protected override void OnStart()
    {
        commonUIScript = this;
        UpdateCommon();
    }

    protected override void OnDestroyed()
    {
        if (commonUIScript == this)
            commonUIScript = null;
    }

    public void UpdateCommon()
    {
        coins = (PlayerRManager.player?.getCoins() ?? 0).ToString();
        modeSprite = GameR.modeManager?.curMode switch
        {
            GameMode.CompetitiveMode => "competive",
            GameMode.ZombieMode => "zombie 1",
            GameMode.EliteMode => "elite",
            _ => modeSprite,
        };
    }
}
