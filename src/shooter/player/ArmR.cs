namespace ColdBore.Shooter;

/// <summary>The four arms of the crosshair: they spread while the player moves or fires and close again at rest.</summary>
public sealed class ArmR : Component
{
    /// <summary>How fast the arms spread and close, as shares per second.</summary>
    const float SpreadRate = 20, CloseRate = 5;

    /// <summary>One spreading frame per this many seconds while fire is held standing still.</summary>
    const float FirePulse = 0.08f;

    public static SceneObject? Instacne;

    /// <summary>How far the arms spread, in pixels; the match start sets it from the gloves.</summary>
    public static float lSize = 8, lsSize = 8;

    public SceneObject? armObj;
    public Widget? canvas;
    public Vector3 armVec3, armSightVec3;
    public Vector3 beginFingerPos;
    public int beginFingerIndex = -1;
    public Quaternion lowerBodyDeltaRotation, lowerBodyDeltaRotation2;
    public bool bFingerMoveEnable = true;
    public float joyStickPressFingerIndex = -1;
    public bool bFirstLarge, bSmall, bLarge, bSmall2 = true, bMove;
    public float preTime, preTime2;

    /// <summary>Up, down, left and right.</summary>
    public Widget[] arms = [];

    public float[] preArmsPos = new float[4];
    public float fireTime;
    public float lsTime = 2;

    protected override void OnCreated() => Instacne = Owner;

    protected override void OnStart()
    {
        InitArm();
        canvas = Owner.Parent?.Get<Widget>();
    }

    protected override void OnFrame() => canvas?.Enabled = Clock.Scale > 0;

    public void InitArm()
    {
        lSize = 30;
        lsSize = 8;
        armSightVec3 = new Vector3(Screen.Width * 0.5f, Screen.Height * 0.5f, 0);
        if (arms.Length < 4)
            return;
        AdjustArmW(arms[2]);
        AdjustArmW(arms[3]);
        AdjustArmH(arms[0], 0);
        AdjustArmH(arms[1], 0);
    }

    /// <summary>An arm is never thinner than a pixel.</summary>
    public void AdjustArmW(Widget image)
    {
        var size = image.Size;
        var rect = new Rect(image.Position.X, image.Position.Y, MathF.Max(size.X, 1), MathF.Max(size.Y, 1));
        ChangeRect.SetRect(image, rect, false);
    }

    public void AdjustArmH(Widget image, float y) => AdjustArmW(image);

    public void UpdateArm()
    {
        lsTime = 8;
        if (PlayerRManager.player is { moveSpeed: not 0 })
            EnlargeArms();
        else if (FireBtnClick.bPressedFireBtn && fireTime <= 0)
        {
            fireTime = FirePulse;
            EnlargeArms();
        }
        else
        {
            fireTime -= Clock.FrameTime;
            SmallArms();
        }
    }

    public void EnlargeArms() => MoveArms(lSize, Clock.FrameTime * SpreadRate);

    public void SmallArms() => MoveArms(0, Clock.FrameTime * CloseRate);

    void MoveArms(float spread, float factor)
    {
        if (arms.Length < 4)
            return;
        MoveArm(arms[0], new Vector2(float.NaN, preArmsPos[0] + spread), factor);
        MoveArm(arms[1], new Vector2(float.NaN, preArmsPos[1] - spread), factor);
        MoveArm(arms[2], new Vector2(preArmsPos[2] - spread, float.NaN), factor);
        MoveArm(arms[3], new Vector2(preArmsPos[3] + spread, float.NaN), factor);
    }

    /// <summary>Moves one arm along the axis that the target names; NaN leaves the other as it is.</summary>
    static void MoveArm(Widget arm, Vector2 target, float factor)
    {
        var at = arm.Position;
        arm.Position = new Vector2(
            float.IsNaN(target.X) ? at.X : Lerp(at.X, target.X, factor),
            float.IsNaN(target.Y) ? at.Y : Lerp(at.Y, target.Y, factor));
    }
}
