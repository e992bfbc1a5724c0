namespace ColdBore.Shooter;

/// <summary>
/// Hands the simple controller in hand what the player does: the HUD's buttons (each with its key), the fire
/// button held, the mouse or a drag on the right of the screen to look, and the wheel to zoom the scope. It also
/// holds the rack of gun models: one is out at a time, and drawing another puts its own controller in charge.
/// </summary>
public sealed partial class SimpleControls : Component
{
    /// <summary>Degrees of turn per pixel of mouse or drag, at the plain field of view.</summary>
    const float DegreesPerPixel = 0.12f;

    /// <summary>A mouse axis counts tenths of a pixel.</summary>
    const float PixelsPerMouseUnit = 10;

    /// <summary>Degrees that the view may look up or down.</summary>
    const float PitchLimit = 80;

    const float PlainFov = 60;

    /// <summary>The object that turns left and right, and below it the one that looks up and down.</summary>
    public SceneObject? playerController, pitch;

    /// <summary>The gun models, each with its controller, and the catalogue slot and name of each.</summary>
    public SceneObject[] rack = [];

    public int[] rackGuns = [];
    public string[] rackNames = [];

    /// <summary>The rack's places of the knife and the grenade; the switch button goes round the others.</summary>
    public int knifeSlot = -1, grenadeSlot = -1;

    public Button? reloadBtn, zoomBtn, crouchBtn, jumpBtn, switchBtn, knifeBtn, grenadeBtn, fireBtn;

    /// <summary>The one-shot requests of the buttons, read and cleared each frame.</summary>
    public bool bReload, bJump, bCrouch, bZoom, bSwitch, bKnife, bGrenade;

    /// <summary>The rack's place of the model out now, and of the last gun that was out.</summary>
    public int current = -1, lastGun;

    public float yaw, lookDown;

    bool wasFiring;

    public PlayerRManager? InHand => current >= 0 ? rack[current].Get<PlayerRManager>() : null;

    protected override void OnCreated()
    {
        Listen(reloadBtn, () => bReload = true);
        Listen(zoomBtn, () => bZoom = true);
        Listen(crouchBtn, () => bCrouch = true);
        Listen(jumpBtn, () => bJump = true);
        Listen(switchBtn, () => bSwitch = true);
        Listen(knifeBtn, () => bKnife = true);
        Listen(grenadeBtn, () => bGrenade = true);
    }

    static void Listen(Button? button, Action press) => button?.Clicked += press;

    protected override void OnStart()
    {
        GameR.SetGameState(GameState.GAMEPLAY);
        yaw = playerController?.LocalAngles.Y ?? 0;

        // The unscoped shot goes through the crosshair, which stands in the middle of the screen.
        if (GamePlayR.arm is { } arm)
            arm.armVec3 = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
        foreach (var model in rack)
            model.Active = false;
        if (rack.Length > 0)
            Draw(0);
    }

    protected override void OnFrame()
    {
        CapturePointer();
        Look();
        if (GameR.gameState != GameState.GAMEPLAY || InHand is not { } hand)
            return;
        TakeButtons(hand);
        ZoomByWheel(hand);
        Fire(hand);
        ShowCounters(hand);
    }

    void TakeButtons(PlayerRManager hand)
    {
        if (Take(ref bReload))
            hand.ReloadGun(true);
        if (Take(ref bZoom))
            hand.DoSniper();
        if (Take(ref bJump))
            hand.Jump();
        if (Take(ref bCrouch))
        {
            if (hand.bSquat)
                hand.DoNoHide();
            else
                hand.DoHide();
        }
        if (Take(ref bSwitch))
            Draw(NextGun());
        if (Take(ref bKnife) && knifeSlot >= 0)
            Draw(current == knifeSlot ? lastGun : knifeSlot);
        if (Take(ref bGrenade) && grenadeSlot >= 0)
            Draw(current == grenadeSlot ? lastGun : grenadeSlot);
    }

    static bool Take(ref bool flag)
    {
        var was = flag;
        flag = false;
        return was;
    }

    /// <summary>The knife stabs once a press; everything else fires for as long as the button is held.</summary>
    void Fire(PlayerRManager hand)
    {
        var firing = FireBtnClick.bPressedFireBtn;
        if (current == knifeSlot)
        {
            if (firing && !wasFiring)
                hand.DoKnifeShoot();
        }
        else if (firing)
            hand.shoot();
        wasFiring = firing;
    }

    int NextGun()
    {
        var from = current == knifeSlot || current == grenadeSlot ? lastGun : current;
        for (var step = 1; step <= rack.Length; step++)
        {
            var next = (from + step) % rack.Length;
            if (next != knifeSlot && next != grenadeSlot)
                return next;
        }
        return from;
    }

    /// <summary>Puts a model of the rack in hand: the last one's scope and crouch are let go, the new one drawn.</summary>
    public void Draw(int slot)
    {
        if (slot < 0 || slot >= rack.Length || PlayerRManager.player is not { } player)
            return;
        if (InHand is { } old)
        {
            if (old.bSight)
            {
                old.bSight = false;
                old.switchSightOrNo();
            }
            old.bTmpSight = false;
            if (old.bSquat)
                old.DoNoHide();
            rack[current].Active = false;
        }
        current = slot;
        if (slot != knifeSlot && slot != grenadeSlot)
            lastGun = slot;

        // The range's own choice of gun is held for this visit only; the saved selection stays as it was.
        player.curSelectedGun = rackGuns[slot];
        rack[slot].Active = true;
        InHand?.InitPlayer(Quaternion.FromAngles(0, yaw, 0));
        ShowName(slot < rackNames.Length ? rackNames[slot] : "");
    }
}
