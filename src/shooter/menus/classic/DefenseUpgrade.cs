namespace ColdBore.Shooter;

/// <summary>
/// What both upgrade dialogs share: holding the button drains coins in small steps while a bar fills, and a full bar
/// raises the defence level by one.
/// </summary>
public abstract class DefenseUpgrade : Component
{
    /// <summary>A level's price is paid in this many parts, and each step fills this much of the bar.</summary>
    public const int StepsPerPrice = 50;

    public const float StepFill = 0.06f;

    public SceneObject? root;
    public ScaleTween? ts;
    public Label? leftDefenseV, rightDefenseV, needCoins, nd, tjUpgradeTo;

    /// <summary>The progress towards the next level; a bar, so that it cannot be dragged full.</summary>
    public Picture? defenseSlider;

    /// <summary>Seconds of game time that must pass between two steps.</summary>
    public float intervalTime = 0.01f;

    public float preTime;
    public GameState preState;

    /// <summary>The state in which this dialog's hold button works.</summary>
    protected abstract GameState OwnState { get; }

    protected float Progress
    {
        get => defenseSlider?.Amount ?? 0;
        set
        {
            if (defenseSlider is not null)
                defenseSlider.Amount = value;
        }
    }

    protected override void OnFrame()
    {
        if (UpgradeBtnClick.bUpgradeBtnPressed && GameR.gameState == OwnState)
            UpgradeBtnOnPress();
    }

    /// <summary>One step of the hold: a part of the price paid and a little of the bar filled.</summary>
    public void UpgradeBtnOnPress()
    {
        if (Clock.Time - preTime <= intervalTime)
            return;
        var player = PlayerRManager.player!;
        var need = NumericalZombieModeManager.needCoinsUpgrade(player.level + 1);
        Log.Info("Upgrade Need Total Coins:" + MenuText.Number(need));
        var cost = need / StepsPerPrice;
        // The last coins are never spent.
        if (player.getCoins() - cost <= 0)
        {
            ShowMessage.msg?.showMsg(GameStringR.noCoins);
            return;
        }
        player.setCoins(player.getCoins() - cost);
        Progress += StepFill;
        if (Progress >= 1)
        {
            ShowMessage.msg?.showMsg(GameStringR.upgradeSuccess.Replace("$", MenuText.Number(player.level + 1)));
            player.setLevel(player.level + 1);
            player.setLevelUpgrade(0);
            DrawLevels();
            GameR.gameSoundRes?.PlayUpgrade();
            Progress = 0;
            need = NumericalZombieModeManager.needCoinsUpgrade(player.level + 1);
        }
        DrawNeed(player.level, need);
        Log.Info("ncs:" + MenuText.Number(need));
        Log.Info("defenseSlider:" + MenuText.Number(1 - Progress));
        preTime = Clock.Time;
        CommonUI.commonUIScript?.UpdateCommon();
        GameR.gameSoundRes?.PlayUpgrading();
    }

    /// <summary>The two levels, the saved progress on the bar, what the rest costs and the level the zombies ask for.</summary>
    protected void DrawLevels()
    {
        var player = PlayerRManager.player!;
        MenuText.Set(leftDefenseV, MenuText.Number(player.level));
        MenuText.Set(rightDefenseV, MenuText.Number(player.level + 1));
        Progress = player.levelUpgrade;
        DrawNeed(player.level, NumericalZombieModeManager.needCoinsUpgrade(player.level + 1));
        MenuText.Set(tjUpgradeTo, GameStringR.tjUpgradeTo + MenuText.Number(GameR.modeManager!.zombieModeLevel));
    }

    void DrawNeed(int level, int need)
    {
        var rest = MenuText.Number((int)((1 - Progress) * need));
        MenuText.Set(nd, GameStringR.upgradeLevelNeedCoins.Replace("$", MenuText.Number(level + 1)).Replace("c", rest));
        MenuText.Set(needCoins, rest);
    }

    /// <summary>Keeps the bar's progress in the profile.</summary>
    protected void SaveProgress() => PlayerRManager.player!.setLevelUpgrade(Progress);

    protected void Open()
    {
        MenuText.Replay(ts);
        preState = GameR.gameState;
        MenuText.Show(root, true);
        GameR.SetGameState(OwnState);
    }
}
