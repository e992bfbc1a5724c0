/*
 * Holds the settings and state of one weapon and prepares them for the firing, reload, recoil and
 * pose code that shares its fields. OnCreated finds the player's components, OnEnabled loads the
 * counts from the catalogue at each draw, and OnStart does the one-time setup and brings the
 * counts into range. Assigning bulletsLeft or ammo also updates the selected catalogue entry, so
 * the two stay in step while this weapon is the one in hand. The walker found in OnCreated is what
 * the physics step depends on: without it the step does nothing.
 */
namespace ColdBore.Shooter;

/// <summary>
/// One weapon of the first-person player, on its object below the weapon root. The rounds in the clip and the spare
/// clips write through to the catalogue entry of the gun in hand; the receiver of a hit decides its damage.
/// </summary>
public sealed partial class WeaponBehavior : Component
{
    public const string ReloadSequence = "Reload", FireOneShotSequence = "FireOneShot", SpawnShellSequence = "SpawnShell";

    /// <summary>Nothing that needs the scene settled happens before this, in seconds after it loaded.</summary>
    const float SettlingSeconds = 2;

    const float ClipFade = 0.35f;

    int bulletsLefttmp, ammotmp = 150;

    /// <summary>Rounds in the clip; also the catalogue's count for the gun in hand, in memory only.</summary>
    public int bulletsLeft
    {
        get => bulletsLefttmp;
        set
        {
            bulletsLefttmp = value;
            // The write goes to whichever entry is selected, not to one tied to this object, so an
            // assignment on a weapon that is not in hand would change another gun's count. Unarmed
            // hands write nothing.
            if (!unarmed && GameR.weaponManager is { } weapons && PlayerRManager.player is not null)
                weapons.GetCurSelectWeapon().bullets = value;
        }
    }

    /// <summary>Spare clips; also the catalogue's count for the gun in hand, in memory only.</summary>
    public int ammo
    {
        get => ammotmp;
        set
        {
            ammotmp = value;
            if (!unarmed && GameR.weaponManager is { } weapons && PlayerRManager.player is not null)
                weapons.GetCurSelectWeapon().clips = value;
        }
    }

    /// <summary>
    /// The clip size, bulletsToReload and fireRate given here last only until OnEnabled replaces
    /// them from the catalogue; unarmed hands, or a scene without a catalogue or player, keep them.
    /// </summary>
    public int bulletsPerClip = 30, bulletsToReload = 50, maxAmmo = 999, bulletsNeeded, bulletsReloaded;
    public float fireRate = 0.097f;
    public int damage = 10;

    public bool haveWeapon, unarmed, droppable = true, addsToTotalWeaps = true, dropWillDupe;
    public int weaponNumber;
    public bool semiAuto, semiState, fireModeSelectable, fireModeState;
    public int projectileCount = 1;
    public float meleeSwingDelay;
    public bool swingSide;
    public float range = 100;
    public int force = 200;
    public LayerMask bulletMask;
    /// <summary>
    /// The time of the last shot, against which the reload delay and the end of a burst are
    /// measured.
    /// </summary>
    public float shootStartTime;
    public bool shooting, canShoot = true, cantFireState, waterFireState, fireableUnderwater = true;
    public float startTime, readyTime = 0.6f, recoveryTime, recoveryTimeAmt;
    public bool lastReload;
    /// <summary>
    /// bulletsJustFired is the length of the current burst: ClimbView raises the recoil with it,
    /// and SmokeBarrel compares it with barrelSmokeShots.
    /// </summary>
    public int bulletsJustFired, barrelSmokeShots;
    public Emitter? barrelSmokeParticles;
    public SceneObject? barrelSmokePos;
    public float shotSpread, shotSpreadAmt, aimDirRecoilIncrease = 2;

    public SceneObject? MuzzleFlash;
    public Model? muzzleFlash;
    /// <summary>
    /// Replaced in OnStart by the tint of the flash model's material when an armed, non-melee
    /// weapon has such a model.
    /// </summary>
    public Color muzzleFlashColor = new(1, 1, 1, 0);
    public float muzzleFlashReduction = 6.5f;
    public Lamp? muzzleLightObj;
    public float muzzleLightDelay = 0.1f, muzzleLightReduction = 100;
    public Emitter? muzzleSmokeParticles;
    public Color muzzleSmokeColor = new(1, 1, 1, 1);
    public float muzzleSmokeAlpha = 0.25f;

    public Template? shellPrefabRB, shellPrefabMesh;
    public SceneObject? shellEjectPosition;
    public Vector3 shellEjectDirection;
    public Vector3 shellScale = new(4.445f, 4.445f, 4.445f);
    public float shellEjectDelay, shellForce = 0.2f, shellUp = 0.75f, shellSide = 1, shellForward = 0.1f;
    public float shellRotateUp = 0.25f, shellRotateSide = 0.25f;
    public int shellDuration = 5;

    public Sound? fireSnd, reloadSnd, reloadLastSnd, noammoSnd, readySnd;
    public float fireAnimSpeed = 1, reloadAnimSpeed = 1.15f, shellRldAnimSpeed = 0.7f, readyAnimSpeed = 1;
    public bool PistolSprintAnim;

    public bool canZoom = true;
    public float zoomFOV = 55;
    public float weaponUnzoomXPosition = -0.02f, weaponUnzoomYPosition = 0.0127f;
    public float weaponUnzoomXPositionSprint = 0.075f, weaponUnzoomYPositionSprint = 0.0075f;
    public float weaponZoomXPosition = -0.07f, weaponZoomYPosition = 0.032f;
    public float sprintBobAmountX = 1, sprintBobAmountY = 1;
    public bool showAimingCrosshair = true;
    public float swayAmountUnzoomed = 1, swayAmountZoomed = 1;

    public SceneObject? playerObj, weaponObj, weaponMesh, cameraObj, weaponDropObj, myTransform, mainCamTransform;
    public SceneObject? ammoGuiObj;

    FPSRigidBodyWalker? walker;
    FPSPlayer? player;
    Ironsights? ironsights;
    PlayerWeapons? weapons;
    bool firstStartDone;

    /// <summary>The clip of the weapon object that holds it in its sprint pose, and the player that plays it.</summary>
    internal (ClipPlayer player, string name)? SprintClip =>
        Owner.Get<ClipPlayer>() is { } clips ? (clips, PistolSprintAnim ? "PistolSprinting" : "RifleSprinting") : null;

    ClipPlayer? MeshClips => weaponMesh?.Get<ClipPlayer>();

    /// <summary>
    /// The swing delay doubles as the mark of a melee weapon, so giving a gun any delay other than
    /// zero turns it into one.
    /// </summary>
    bool IsMelee => meleeSwingDelay != 0;

    bool IsGun => !unarmed && meleeSwingDelay == 0;

    /// <summary>
    /// False as well when there is no player, which keeps the reload steps from running.
    /// </summary>
    static bool IsAlive => PlayerRManager.player is { blood: > 0 };

    static float Now => Clock.Time;

    protected override void OnCreated()
    {
        // The order matters: the weapon root leads to PlayerWeapons, that to the player object,
        // and that to the three components. Objects assigned beforehand are kept, and a missing
        // link leaves the later ones null.
        weaponObj ??= Owner.Parent;
        weapons = weaponObj?.Get<PlayerWeapons>();
        playerObj ??= weapons?.playerObj;
        walker = playerObj?.Get<FPSRigidBodyWalker>();
        player = playerObj?.Get<FPSPlayer>();
        ironsights = playerObj?.Get<Ironsights>();
        mainCamTransform = Camera.Main?.Owner;
    }

    /// <summary>Drawing the weapon takes its counts from the catalogue; an empty clip is full again.</summary>
    protected override void OnEnabled()
    {
        if (GameR.weaponManager is { } catalogue && PlayerRManager.player is not null && !unarmed)
        {
            var entry = catalogue.GetCurSelectWeapon();
            bulletsPerClip = bulletsToReload = entry.bulletsPerClip;
            // The clip size is set first, and an entry with 0 rounds gives a full clip without
            // taking a spare. The setter puts the result back in the entry, so the catalogue then
            // reads full as well.
            bulletsLeft = entry.bullets == 0 ? entry.bulletsPerClip : entry.bullets;
            ammo = entry.clips;
            fireRate = entry.FRATES;
        }
        if (unarmed)
            return;
        // Skipped while the scene settles, so a weapon enabled on loading makes no draw sound or
        // motion.
        if (Clock.TimeInScene > SettlingSeconds && weapons is { switching: true })
        {
            StopSequences(ReloadSequence);
            // The flag sits on the player's Ironsights, not on the weapon, so one left raised by
            // an unfinished reload would block reloading with the weapon just drawn.
            ironsights?.reloading = false;
            if (weapons.SecondSource() is { } other)
            {
                other.Pitch = Clock.Scale;
                if (readySnd is not null)
                    other.PlayOnce(readySnd);
            }
            // Starts the draw delay: ReloadEmptyClip holds back until readyTime, 0.6 s by default,
            // has passed since this moment.
            startTime = Now - Clock.FrameTime;
            if (MeshClips is { } clips)
            {
                clips["Ready"].Speed = readyAnimSpeed;
                clips.CrossFade("Ready", ClipFade);
            }
        }
        // The counter shows the drawn weapon's rounds at once.
        PlayUI.playUIScript?.updatePlayData();
    }

    protected override void OnStart()
    {
        // The setup below resets counts and timers, so it must not run twice on a weapon already
        // in use.
        if (firstStartDone)
            return;
        firstStartDone = true;
        ammoGuiObj = weapons?.ammoGuiObjInstance;
        if (!unarmed)
        {
            myTransform = Owner;
            if (IsMelee)
                bulletsLeft = bulletsPerClip;
            else
            {
                muzzleFlash?.Enabled = false;
                if (muzzleFlash is not null)
                    muzzleFlashColor = muzzleFlash.Material.Tint;
                muzzleLightObj?.Enabled = false;
                bulletsLeft = Math.Clamp(bulletsLeft, 0, bulletsPerClip);
            }
        }
        // One second before time zero, so at the start neither the default fireRate of 0.097 s nor
        // the 0.25 s burst gap is still running.
        shootStartTime = -1;
        // SwitchFireMode repeats this choice when the mode changes, so the two must agree. The
        // pellet count is tested first: a semi-automatic shotgun gets 2, not 3.5.
        muzzleFlashReduction = projectileCount >= 2 ? 2 : semiAuto ? 3.5f : 6.5f;
        shotSpreadAmt = shotSpread;
        if (SprintClip is { } sprint)
            sprint.player[sprint.name].Speed = -1.5f;
        if (MeshClips is { } clips)
        {
            clips["Fire"].Speed = fireAnimSpeed;
            clips["Reload"].Speed = reloadAnimSpeed;
            clips["Ready"].Speed = readyAnimSpeed;
        }
        // The assignment passes through the setter, so the limited count reaches the catalogue
        // too.
        ammo = Math.Clamp(ammo, 0, maxAmmo);
        bulletsToReload = Math.Clamp(bulletsToReload, 0, bulletsPerClip);
        if (unarmed || meleeSwingDelay > 0)
            canZoom = false;
    }

    /// <summary>After clips were bought, the weapon takes the catalogue's spare count.</summary>
    public void SetAmmo()
    {
        if (GameR.weaponManager is { } catalogue)
            ammo = catalogue.GetCurSelectWeapon().clips;
    }
}
