namespace ColdBore.Shooter;

/// <summary>
/// Decides which touches belong to the movement stick, shows and hides the stick, and reads it as four exclusive
/// directions for the walker. Also steps the crosshair each frame of play.
/// </summary>
public sealed class MoveR : Component
{
    /// <summary>The stick reads as a direction past this much push.</summary>
    const float DeadZone = 0.01f;

    /// <summary>The stick zone's top edge is given on a screen 480 pixels high.</summary>
    const float LaidOutHeight = 480, ZoneTop = 300;

    /// <summary>How high the stick zone reaches, as a fraction of the screen's height; buttons above it stay free.</summary>
    public const float ZoneTopFraction = ZoneTop / LaidOutHeight;

    /// <summary>The look speed factors are given for a screen 800 pixels wide.</summary>
    const float LaidOutWidth = 800;

    public Joystick? leftJoystick;

    /// <summary>Scene settings that the stick itself never reads.</summary>
    public PlayerRManager? playerRManager;
    public float preDragTime;
    public Vector3 rotateVec3;

    public float xLeftJoyStick = 280;
    public float xSS, xS;
    public float xBJ = 65;
    public float yBtn = ZoneTop;
    public Widget? joyStickBg, joyStick;
    public ArmR? arm;
    public PlayerR? player;
    public bool bLookDownMap, bMoveMap = true;

    bool StickWorks => bMoveMap && !bLookDownMap;

    protected override void OnStart()
    {
        player = PlayerRManager.player;
        arm = Scene.FindTagged("Arms")?.Get<ArmR>();
        xSS = xS = LaidOutWidth / Screen.Width;
        xBJ *= AdjustGui.xScale;
        yBtn *= Screen.Height / LaidOutHeight;
        if (StickWorks)
        {
            ShowStick(true);
            xLeftJoyStick *= AdjustGui.xScale;
        }
        else
        {
            xLeftJoyStick = xBJ;
            ShowStick(false);
        }
    }

    protected override void OnFrame()
    {
        if (GameR.gameState != GameState.GAMEPLAY)
            return;
        var zoneEdge = GamePlayR.move?.xLeftJoyStick ?? xLeftJoyStick;
        var touches = Input.Touches;
        for (var i = 0; i < touches.Length; i++)
        {
            var touch = touches[i];
            if (touch.Position.X > zoneEdge || touch.Position.Y > yBtn || CameraSliderClick.bClickCameraSlider)
                continue;
            if (touch.Stage == TouchStage.Began)
            {
                if (StickWorks)
                    leftJoystick?.JoystickAdjust();
                ShowStick(StickWorks);
            }
            else if (touch.Stage == TouchStage.Ended)
                ShowStick(false);
        }
        arm?.UpdateArm();
    }

    void ShowStick(bool show)
    {
        // The pictures hide, not their objects: the stick keeps following its finger while hidden.
        joyStickBg?.Enabled = show;
        joyStick?.Enabled = show;
    }

    static Vector2 Stick => GamePlayR.move?.leftJoystick?.position ?? Vector2.Zero;

    static bool Upright => MathF.Abs(Stick.Y) >= MathF.Abs(Stick.X);

    /// <summary>At most one direction holds; a push at exactly 45 degrees counts as forward or back.</summary>
    public bool bForward() => Stick.Y >= DeadZone && Upright;

    public bool bBack() => Stick.Y <= -DeadZone && Upright;

    public bool bLeft() => Stick.X <= -DeadZone && !Upright;

    public bool bRight() => Stick.X >= DeadZone && !Upright;
}
