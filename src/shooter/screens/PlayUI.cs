namespace ColdBore.Shooter;

/// <summary>
/// The in-match HUD: the buttons' responses, the one-shot input flags that the player reads, the sniper scope, the
/// counters and bars, the decoy and medical kit with their cooldown and blinking, buying during the match, and the
/// weapon-offer badge. Every key of the desktop presses one of its buttons, so each rule lives here once.
/// </summary>
public sealed partial class PlayUI : Component
{
    /// <summary>Degrees of the plain view, and degrees of scope view per unit of the zoom slider.</summary>
    const float PlainFov = 60, ZoomFovPerSlider = 37;

    public static PlayUI? playUIScript;

    /// <summary>When the grenade was last thrown, and seconds between throws; the throw reads them.</summary>
    public static float gStartCoolTime = -100, gCoolTime = 10;

    public SceneObject? playUI, sniperShot, slight;
    public Slider? cameraFovS;
    public float preCameraFovSV;
    public Label? gunClip, medicalCount, coinsCount, eggCount, gCount, killCount;

    /// <summary>The medical, ammunition, grenade and decoy buttons' pictures, which blink red when empty.</summary>
    public Widget? medicalSS, clipSS, gSS, eggSS;

    /// <summary>Game time of the last blink of the ammunition or grenade, decoy and medical pictures.</summary>
    public float timeS, timeS2, timeS3;

    public SceneObject? tjWpSprite;
    public Picture? bloodSlider;

    /// <summary>The decoy button's cooldown cover, filled from full to empty.</summary>
    public Picture? eggCool;

    /// <summary>Game time of the last decoy attempt; seconds of cooldown; fill lost per second of it.</summary>
    public float eggStartCoolTime = -100, eggCoolTime = 60, eggCoolTime2 = 0.017f;

    public SceneObject? snperIcon;
    public bool bHide;
    public Label? curLevel;
    public int curTjWeapon = -1;
    public float tjWpScaleX = 1, tjWpScaleY = 1;
    public SceneObject? ydPanel;
    public Label? leftTime, task;
    public Widget? taskname;

    public bool bReload, bJump, bCrouch, bZoom;

    /// <summary>The scope view is up and hides the gun.</summary>
    public bool bSight;

    public SceneObject? weaponObj;
    public Label? hp, XV;
    public SceneObject? waitPause, overPause;

    /// <summary>A sniper shot's leave-and-return of the scope is running.</summary>
    public bool bShooting;

    public GUNS recoGun = GUNS.NULL;

    /// <summary>The fire button, whose left-mouse key is live only while the pointer is captured.</summary>
    public Button? fireBtn;

    /// <summary>Held buttons that carry no rule of their own here; the walker and the use ray read them.</summary>
    public Button? sprintBtn, useBtn;

    /// <summary>The weapon offer for coins, hidden when every gun is owned.</summary>
    public SceneObject? recommandWP;

    /// <summary>The layer of the on-screen stick, which only a touch screen shows.</summary>
    public SceneObject? touchOnly;

    public bool bSprint => sprintBtn?.IsPressed == true;

    public bool bUse => useBtn?.IsPressed == true;

    protected override void OnCreated()
    {
        Ads.HasPlayedGame = true;
        AdsManager.HideBanner();
        playUIScript = this;
        preCameraFovSV = cameraFovS?.Value ?? 0;
        GameR.fov = GameR.fovmin + preCameraFovSV * (GameR.fovmax - GameR.fovmin);
        SetActive(cameraFovS, false);
        SetActive(slight, false);
        SetActive(ydPanel, false);
        Log.Info("tjWpSprite: " + (tjWpSprite?.Path ?? "none"));
        GameR.SetGameState(GameState.GAMEPLAY);
        weaponObj = Camera.Main?.Owner.Get<CameraKick>()?.weaponObj;
        if (cameraFovS is not null)
            cameraFovS.Changed += DoCameraFovS;
        // The stick stays live on the desktop, where the movement keys push it; only a touch screen shows it.
        if (touchOnly?.Get<Widget>() is { } touchLayer)
            touchLayer.Alpha = Input.UsesTouch ? 1 : 0;
    }

    protected override void OnStart()
    {
        SetTjWeapon();
        SetRecoWp();
        CallAfter(0.2f, ShowWpRecommend);
    }

    protected override void OnDestroyed()
    {
        if (playUIScript == this)
            playUIScript = null;
        Input.CapturesPointer = false;
        FireBtnClick.bPressedFireBtn = false;
    }

    public void ShowPlay(bool bShow)
    {
        if (!bShow)
        {
            SetActive(playUI, false);
            SetActive(GamePlayR.Canvas, false);
            return;
        }
        GameR.SetGameState(GameState.GAMEPLAY);
        if (GameR.gameManager?.ydcount < 2)
        {
            SetActive(ydPanel, true);
            CallAfter(8, HideYDPanel);
        }
        else
            SetActive(ydPanel, false);
        SetActive(playUI, true);
        SetActive(cameraFovS, false);
        updatePlayData();
        SetActive(waitPause, false);
        SetActive(overPause, false);
        SetActive(GamePlayR.Canvas, true);
    }

    public void ShowWaitPause(bool bShow) => SetActive(waitPause, bShow);

    public void ShowWaitResult(bool bShow, bool bWin)
    {
        SetActive(overPause, bShow);
        if (overPause is null)
            return;
        SetActive(overPause.Find("Win"), bWin);
        SetActive(overPause.Find("Lost"), !bWin);
    }

    public void HideYDPanel() => SetActive(ydPanel, false);

    public void ShowPauseDelay()
    {
        // A match that ended in the second before the pause screen was due shows its result, not the pause.
        if (GameR.gameManager?.bGameOver == true || OverUI.overUIScript?.booked == true)
            return;
        PauseUI.pauseUIScript?.ShowQPause();
    }

    /// <summary>Does nothing; the scene may bind it.</summary>
    public void ShowTjWeapon() { }

    internal static void SetActive(SceneObject? part, bool active)
    {
        if (part is not null)
            part.Active = active;
    }

    internal static void SetActive(Component? part, bool active)
    {
        if (part is not null)
            part.Owner.Active = active;
    }
}
