namespace ColdBore.Shooter;

/// <summary>
/// The first-person player's health, damage and death, its zoom state and use ray, and the clearing of the HUD's
/// one-shot flags at the end of each physics step. Health itself is the profile's <see cref="PlayerR.blood"/>.
/// The walker goes before it on the player object, so that it reads those flags before they are cleared.
/// </summary>
public sealed partial class FPSPlayer : Component
{
    /// <summary>Hits above this, or health left below <see cref="BigPainHealth"/>, get the big pain sound.</summary>
    const float BigPainDamage = 30, BigPainHealth = 40;

    /// <summary>Seconds before another pain sound may play, drawn from this range.</summary>
    const float PainQuietMin = 0.5f, PainQuietMax = 0.75f;

    const float PainFlashSeconds = 0.75f, SceneFadeSeconds = 0.5f;

    /// <summary>Degrees of roll that a dead player's view sinks to, and how fast, per second.</summary>
    const float DeathRoll = 270, DeathRollRate = 45;

    /// <summary>How long the zoom button must be held to act as a hold rather than a tap, per zoom mode, in seconds.</summary>
    const float HoldZoomDelay = 0, ToggleZoomDelay = 999, BothZoomDelay = 0.4f;

    /// <summary>The use ray reaches this far past the player's extra height, in metres.</summary>
    const float UseReach = 2;

    /// <summary>After a sprint the use ray waits this long, in seconds.</summary>
    const float UseAfterSprint = 0.4f;

    /// <summary>How fast bullet time eases in and out, in time scale per second.</summary>
    const float TimeScaleGlide = 3;

    public float maximumHitPoints = 200;
    public float gotHitTimer = -1;
    public Color PainColor = new(0.75f, 0, 0, 0.5f);
    public float painScreenKickAmt = 0.016f;
    public float bulletTimeSpeed = 0.35f;
    public bool bulletTimeActive;
    public float pausedTime;

    public bool zoomed;
    public float zoomDelay = 0.4f;
    public float zoomStart = -2, zoomEnd;
    public bool zoomStartState, zoomEndState;
    public bool zoomBtnState = true;
    public float zoomStopTime;

    public bool pickUpBtnState = true;
    public bool restarting;
    public bool useAxisInput;
    public LayerMask rayMask = LayerMask.All.Without(Layers.Player, Layers.GunInHand, Layers.Shells);

    public SceneObject? weaponObj;
    public SceneObject? mainCamTransform;
    public SceneObject[] children = [];
    public Template? painFadeObj, levelLoadFadeObj, healthGuiObj, helpGuiObj, CrosshairGuiObj;
    public SceneObject? healthGuiObjInstance, helpGuiObjInstance, CrosshairGuiObjInstance;

    public Sound? painLittle, painBig, painDrown, die, dieDrown, enterBulletTimeFx, exitBulletTimeFx;
    public Sound? catchBreath, jumpfx, gasp;

    // Direct bindings are for developer scenes. In a match the keys press the HUD's buttons, and the player reads
    // those: its sprint and use buttons, its trigger and its reload request.
    public Key pauseGame, enterBulletTime, restartScene, use;
    public Key dropWeapon, selectNextWeapon, selectPreviousWeapon, holsterWeapon;
    public Key selectWeapon1, selectWeapon2, selectWeapon3, selectWeapon4, selectWeapon5, selectWeapon6;
    public Key sprint, fire, reload, fireMode, moveObject, throwObject;

    /// <summary>The use key, or the HUD's use button, is down.</summary>
    public bool UseHeld => Input.IsHeld(use) || PlayUI.playUIScript is { bUse: true };

    /// <summary>The sprint key, or the HUD's sprint button, is down.</summary>
    public bool SprintHeld => Input.IsHeld(sprint) || PlayUI.playUIScript is { bSprint: true };

    /// <summary>The fire or reload key is down, or the HUD's trigger is held.</summary>
    public bool FireOrReloadHeld =>
        Input.IsHeld(fire) || Input.IsHeld(reload) || FireBtnClick.bPressedFireBtn;

    FPSRigidBodyWalker? walker;
    Ironsights? ironsights;
    SoundSource? voice;

    static bool IsAlive => PlayerRManager.player is { blood: > 0 };

    protected override void OnCreated()
    {
        walker = Owner.Get<FPSRigidBodyWalker>();
        ironsights = Owner.Get<Ironsights>();
        voice = Owner.Get<SoundSource>();
        mainCamTransform = Camera.Main?.Owner;
        Clock.Scale = 1;
        IgnoreCollisions();
        levelLoadFadeObj?.Create().Get<LevelLoadFade>()?.FadeAndLoadLevel(new Color(0, 0, 0, 1), SceneFadeSeconds, true);
        healthGuiObjInstance = healthGuiObj?.Create(Vector3.Zero, Owner.Rotation);
        helpGuiObjInstance = helpGuiObj?.Create(Vector3.Zero, Owner.Rotation);
        CrosshairGuiObjInstance = CrosshairGuiObj?.Create(new Vector3(0.5f, 0.5f, 0), Owner.Rotation);
    }

    protected override void OnStart() => mainCamTransform ??= Camera.Main?.Owner;

    /// <summary>Shells, debris and the gun in hand pass through what they would only snag on.</summary>
    static void IgnoreCollisions()
    {
        Physics.IgnoreLayers(Layers.Player, Layers.Shells);
        Physics.IgnoreLayers(Layers.Shells, Layers.Shells);
        Physics.IgnoreLayers(Layers.Player, Layers.Debris);
        Physics.IgnoreLayers(Layers.Debris, Layers.Enemies);
        Physics.IgnoreLayers(Layers.GunInHand, Layers.Enemies);
        Physics.IgnoreLayers(Layers.GunInHand, Layers.Shells);
        Physics.IgnoreLayers(Layers.GunInHand, Layers.Player);
        Physics.IgnoreLayers(Layers.GunInHand, Layers.World);
        Physics.IgnoreLayers(Layers.GunInHand, Layers.Debris);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(pauseGame))
        {
            if (Clock.Scale > 0)
                (pausedTime, Clock.Scale) = (Clock.Scale, 0);
            else
                Clock.Scale = pausedTime;
        }
        if (Input.WentDown(enterBulletTime))
        {
            var cue = bulletTimeActive ? exitBulletTimeFx : enterBulletTimeFx;
            if (cue is not null)
                voice?.PlayOnce(cue);
            bulletTimeActive = !bulletTimeActive;
        }
        voice?.Pitch = Clock.Scale;
        GlideTimeScale();
        zoomDelay = ironsights?.zoomMode switch
        {
            Ironsights.zoomType.hold => HoldZoomDelay,
            Ironsights.zoomType.toggle => ToggleZoomDelay,
            _ => BothZoomDelay,
        };
    }

    void GlideTimeScale()
    {
        if (Clock.Scale <= 0)
            return;
        var step = TimeScaleGlide * Clock.FrameTime;
        if (bulletTimeActive)
            Clock.Scale = MoveTowards(Clock.Scale, bulletTimeSpeed, step);
        else if (1 - MathF.Abs(Clock.Scale) > 0.05f)
            Clock.Scale = MoveTowards(Clock.Scale, 1, step);
        else
            Clock.Scale = 1;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsAlive)
            RollDeadView();
        if (Input.IsHeld(restartScene))
            Restart();
        ToggleZoom();
        CastUseRay();
        pickUpBtnState = !UseHeld;
        FixedUpdateDelay();
    }

    void RollDeadView()
    {
        if (mainCamTransform?.Parent is not { } view)
            return;
        var angles = view.Angles;
        var target = Quaternion.FromAngles(angles.X, angles.Y, DeathRoll);
        view.Rotation = Slerp(view.Rotation, target, Clock.FrameTime * DeathRollRate);
    }

    void Restart()
    {
        Clock.Scale = 1;
        levelLoadFadeObj?.Create().Get<LevelLoadFade>()?.FadeAndLoadLevel(new Color(0, 0, 0, 1), SceneFadeSeconds, false);
        restarting = true;
        foreach (var holder in children)
        {
            foreach (var part in holder.Branch())
                foreach (var component in part.Components)
                    component.Enabled = false;
        }
    }

    /// <summary>Clears the HUD's one-shot flags; every reader of them has run by now.</summary>
    public void FixedUpdateDelay()
    {
        if (PlayUI.playUIScript is not { } hud)
            return;
        hud.bZoom = false;
        hud.bJump = false;
        hud.bCrouch = false;
    }
}
