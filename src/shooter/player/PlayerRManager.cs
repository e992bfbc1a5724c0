namespace ColdBore.Shooter;

/// <summary>
/// The simple first-person controller, and the home of the one player profile. It walks a character mover from the
/// movement stick, shoots one ray through the crosshair, raises a sniper scope, reloads, throws grenades and stabs,
/// and drives its gun model's clips and sounds by named messages. Each gun model carries one; the scene calls the
/// one in hand. Until <see cref="InitPlayer"/> has run it does nothing.
/// The profile keeps a stand-alone one of these until a controller in a scene puts itself there, so that readers
/// never meet an empty reference.
/// </summary>
public sealed partial class PlayerRManager : Component
{
    /// <summary>The catalogue's slot of the grenade.</summary>
    const int GrenadeSlot = (int)GUNS.BOMB;

    /// <summary>The player profile, created at launch.</summary>
    public static PlayerR? player;

    /// <summary>The crosshair's object, tagged "Arms", and the scope's picture, tagged "Sight".</summary>
    public static SceneObject? armObj, sightObject;

    public WeaponManagerR? weaponManager;

    /// <summary>The catalogue entry of what is in hand.</summary>
    public WeaponR? weapon;

    public EffectsManagerR? effectsManager;
    public ArmR? arm;

    /// <summary>The gun model that sways, shoots and hides under the scope.</summary>
    public SceneObject? gunObject;

    /// <summary>The object that turns with the view and stands at eye height over the mover.</summary>
    public SceneObject? playerController;

    /// <summary>The mover of the object tagged "PlayerObj".</summary>
    public CharacterMover? controller;

    /// <summary>Metres from the mover's origin up to the view.</summary>
    public float ccHeight;

    public SceneObject? shootPos;
    public Emitter? fireEffect;

    /// <summary>What a shot can hit.</summary>
    public LayerMask layerMask = LayerMask.All;

    /// <summary>The thrown grenade.</summary>
    public Template? bomb;

    public bool enableShoot, bDraw, bSight, bTmpSight, bReload, bSwitchW, bSquat, bJump;

    /// <summary>Walking and crouched speed in metres per second.</summary>
    public float normalMoveSpeed = 6, squatMoveSpeed = 2.5f;

    /// <summary>Game time of the last shot and of the last jump.</summary>
    public float beginShootTime, beginDoJump;

    /// <summary>How far the gun has swayed forward, and how far it sways per second, in metres.</summary>
    public float moveArmDistance, stepD = 0.04f;

    protected override void OnCreated()
    {
        weaponManager = GameR.weaponManager;
        effectsManager = GamePlayR.effectsManager;
        arm = GamePlayR.arm;
        shootPos ??= FindBelow(Owner, "shootPos");
        if (GamePlayR.gameRes?.fireEffect is { } fire && shootPos is not null)
        {
            var copy = new SceneObject(fire.Owner.Name, shootPos) { Layer = shootPos.Layer };
            fireEffect = copy.Add(MuzzleParticles.Copy(fire));
            fireEffect.Stop(clear: true);
        }
        if (gunObject?.Parent?.Get<Camera>() is { } camera)
            camera.Far = GunCameraFar;
    }

    /// <summary>Metres that the gun's camera sees when it holds the gun.</summary>
    const float GunCameraFar = 1000;

    /// <summary>Puts this controller's gun in hand, the view turned to <paramref name="pr"/>.</summary>
    public void InitPlayer(Quaternion pr)
    {
        if (playerController is null || player is null)
            return;
        playerController.Rotation = pr;
        controller = Scene.FindTagged("PlayerObj")?.Get<CharacterMover>();
        player.playerController = playerController;
        if (controller is not null)
            ccHeight = playerController.Position.Y - controller.Owner.Position.Y;

        // Found once, and again after a scene change has taken the last ones away.
        if (sightObject is null || sightObject.IsDestroyed)
            sightObject = Scene.FindTagged("Sight");
        sightObject?.Active = false;
        if (armObj is null || armObj.IsDestroyed)
            armObj = Scene.FindTagged("Arms");
        if (armObj is { Active: false })
            armObj.Active = true;

        weapon = InHand();
        enableShoot = false;
        bDraw = true;
        bSight = false;
        player.playerManager = this;
        controller?.Owner.SendDown("draw");
        controller?.Owner.SendDown("BoltpullSound");
        PlayUI.playUIScript?.updatePlayData();
    }

    /// <summary>The catalogue entry in hand; the knife, which has none, holds an empty one.</summary>
    WeaponR? InHand()
    {
        if (weaponManager is not { } weapons)
            return null;
        var gun = weapons.getCurSelectedGun();
        return weapons.GetWeapon(weapons.HasWeapon(gun) ? gun : (int)GUNS.NULL);
    }

    protected override void OnFrame()
    {
        if (GameR.gameState != GameState.GAMEPLAY || controller is null)
            return;
        if (bJump)
            DoJump();
        if (!controller.IsGrounded)
            controller.Move(Vector3.Down * FallSpeed * Clock.FrameTime);
        MovePlayer();
    }

    /// <summary>Takes a hit of <paramref name="lv"/> health; only the competitive modes hurt this controller.</summary>
    public void ApplyDamage(float lv)
    {
        if (GameR.gameState != GameState.GAMEPLAY || player is null)
            return;
        var mode = GameR.modeManager?.curMode ?? GameMode.CompetitiveMode;
        player.blood -= mode <= GameMode.KnifeMode ? lv : 0;
        if (player.blood <= 0)
        {
            player.blood = 0;
            if (GameR.gameManager is { } match)
            {
                match.bGameOver = true;
                match.bWin = false;
            }
            OverUI.overUIScript?.ShowGameOver(0);
        }
        PlayUI.playUIScript?.updatePlayData();
    }

    public static PlayerR? GetPlayer() => player;

    public bool isJuji() => weaponManager?.isJuji(weaponManager.getCurSelectedGun()) == true;

    public bool isKnife() => weaponManager?.isKnife(weaponManager.getCurSelectedGun()) == true;

    static SceneObject? FindBelow(SceneObject root, string name)
    {
        foreach (var part in root.Branch(inactiveToo: true))
        {
            if (part.Name == name)
                return part;
        }
        return null;
    }
}
