namespace ColdBore.Shooter;

/// <summary>
/// The match's overlays above the HUD: wave and head-shot banners, the last hit enemy's health, the rising coin
/// gain, and the bars with which the player defuses a bomb or frees a hostage by standing near it.
/// </summary>
public sealed partial class QDT : Component
{
    /// <summary>Seconds that each banner stays up.</summary>
    const float RoundsSeconds = 5, HeadShotSeconds = 3, WarningSeconds = 4;

    /// <summary>How long the health bar stays after the last hit, in seconds.</summary>
    const float BloodSeconds = 2;

    /// <summary>The layout's height in pixels, against which the overlay's distances were drawn.</summary>
    const float DesignHeight = 480, DesignWidth = 854;

    /// <summary>How far the coins label rises, and how far per second, in pixels at the layout's height.</summary>
    const float CoinsRise = 300, CoinsSpeed = 100;

    public Slider? enemyBlood;
    public Slider? enemyBloodS;
    public float showBloodSTime;
    public bool bShowBlood;
    public float showMsgSTime;
    public bool bShowMsg;
    public Label? wave;
    public bool bShowWave;
    public float showWaveSTime;
    public Vector3 moveVec3, moveWave, preMsgPos, preMsgSPos, preWavePos;
    public FadeTween? headShot;
    public MoveTween? rounds;
    public Label? roundCount;
    public Slider? breakBombSlider;
    public Slider? rescueHostageSlider;
    public FadeTween? warning;
    public SceneObject? win, lost;
    public ScaleTween? resultTSWin, resultTSLost;
    public Label? coinsLabel;

    /// <summary>Where the coins label hides, in pixels above its start, and its speed in pixels per second.</summary>
    public float maxY, moveSpeed;

    public static QDT? qdt;

    public SceneObject? curBreakBomb;

    /// <summary>Game time of the last defuse sound.</summary>
    public static float defuseTime;

    public SceneObject? curRescueHostage;

    /// <summary>The bars' running fills, which tell whether a bar is filling now.</summary>
    Sequence? breakBombFill, rescueHostageFill;

    protected override void OnCreated()
    {
        qdt = this;
        moveVec3 = new Vector3(0, Screen.Height * CoinsSpeed / DesignHeight, 0);
        moveWave = new Vector3(Screen.Width * DesignHeight / DesignWidth, 0, 0);
        maxY = Screen.Height / DesignHeight * CoinsRise;
        moveSpeed = Screen.Height * CoinsSpeed / DesignHeight;
    }

    protected override void OnDestroyed()
    {
        if (qdt == this)
            qdt = null;
    }

    protected override void OnFrame()
    {
        if (GameR.gameState != GameState.GAMEPLAY)
        {
            if (bShowBlood)
            {
                HideBlood();
                bShowBlood = false;
            }
            if (bShowWave)
            {
                Show(wave, false);
                bShowWave = false;
            }
        }
        else if (bShowBlood && Clock.Time - showBloodSTime > BloodSeconds)
        {
            HideBlood();
            bShowBlood = false;
        }
    }

    public void ShowRounds(string str)
    {
        if (roundCount is not null)
            roundCount.Text = str;
        Restart(rounds);
        CallAfter(RoundsSeconds, HideRounds);
    }

    public void HideRounds() => Show(rounds, false);

    public void ShowHeadShot()
    {
        Restart(headShot);
        CallAfter(HeadShotSeconds, HideHeadShot);
    }

    public void HideHeadShot() => Show(headShot, false);

    public void ShowWarning()
    {
        Restart(warning);
        GamePlayR.gameSoundResPlay?.PlayWarning();
        CallAfter(WarningSeconds, HideWarning);
    }

    public void HideWarning() => Show(warning, false);

    /// <summary>The last hit enemy's health, 0 to 1; 0 hides it. The scoped view has its own bar.</summary>
    public void showEnemyBlood(float val)
    {
        if (val == 0)
        {
            HideBlood();
            return;
        }
        var scoped = PlayerRManager.player?.playerManager.bSight == true;
        var (shown, hidden) = scoped ? (enemyBloodS, enemyBlood) : (enemyBlood, enemyBloodS);
        Show(hidden, false);
        Show(shown, true);
        if (shown is not null)
            shown.Value = val;
        showBloodSTime = Clock.Time;
        bShowBlood = true;
    }

    /// <summary>Nothing to do: the result line belongs to the result screen.</summary>
    public void ShowResult(bool bShow, bool bWin) { }

    void HideBlood()
    {
        Show(enemyBlood, false);
        Show(enemyBloodS, false);
    }

    static void Restart(Tween? tween)
    {
        if (tween is null)
            return;
        tween.Owner.Active = true;
        tween.ResetToStart();
        tween.PlayForward();
    }

    static void Show(Component? part, bool shown)
    {
        if (part is not null)
            part.Owner.Active = shown;
    }
}
