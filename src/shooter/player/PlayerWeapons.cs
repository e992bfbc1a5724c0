namespace ColdBore.Shooter;

/// <summary>
/// On the weapon root, which follows the main camera and holds one child per weapon: the ordered slots, the weapon in
/// hand, and the switch that lowers one weapon and raises the next. Slot 0 is the empty hands; catalogue weapon i
/// lies in slot i + 1.
/// </summary>
public sealed partial class PlayerWeapons : Component
{
    /// <summary>How long a switch and a change of sprint pose keep the weapon busy, in seconds.</summary>
    const float SwitchSeconds = 0.87f, SprintSwitchSeconds = 0.44f;

    /// <summary>The first selection, while the scene settles, is silent and immediate.</summary>
    const float SettlingSeconds = 2;

    public SceneObject?[] weaponOrder = [];
    public int firstWeapon = 1, backupWeapon = 1, maxWeapons = 10, totalWeapons;
    public int currentWeapon;
    public SceneObject? playerObj, cameraObj, weaponObj;
    public Template? ammoGuiObj;
    public SceneObject? ammoGuiObjInstance, myTransform, mainCamTransform;
    public Color waterMuzzleFlashColor;
    public float switchTime, sprintSwitchTime;
    public bool switching, sprintSwitching;
    public bool dropWeapon, deadDropped;
    public Sound? changesnd;
    public bool audioPaused;

    /// <summary>The wheel turns the scope's zoom in the match; developer scenes may let it cycle weapons instead.</summary>
    public bool wheelSwitches;

    FPSRigidBodyWalker? walker;
    FPSPlayer? player;
    Ironsights? ironsights;

    /// <summary>The behaviour of the weapon in hand, if the slot holds one.</summary>
    public WeaponBehavior? CurrentBehavior => Slot(currentWeapon);

    public WeaponBehavior? Slot(int slot) =>
        slot >= 0 && slot < weaponOrder.Length ? weaponOrder[slot]?.Get<WeaponBehavior>() : null;

    protected override void OnCreated()
    {
        myTransform = Owner;
        weaponObj ??= Owner;
        mainCamTransform = Camera.Main?.Owner;
        walker = playerObj?.Get<FPSRigidBodyWalker>();
        player = playerObj?.Get<FPSPlayer>();
        ironsights = playerObj?.Get<Ironsights>();
        ammoGuiObjInstance = ammoGuiObj?.Create(Vector3.Zero);
        for (var i = 0; i < weaponOrder.Length; i++)
            Slot(i)?.weaponNumber = i;

        var inHand = (GameR.weaponManager?.getCurSelectedGun() ?? -1) + 1;
        var first = Slot(inHand) is { haveWeapon: true } ? inHand : 0;
        StartSequence(SelectWeapon(first), nameof(SelectWeapon));
        if (Slot(backupWeapon) is { } backup)
            (backup.droppable, backup.addsToTotalWeaps) = (false, false);
        UpdateTotalWeapons();
    }

    public void UpdateTotalWeapons()
    {
        var last = 0;
        for (var i = 1; i < weaponOrder.Length; i++)
        {
            if (Slot(i) is { haveWeapon: true, addsToTotalWeaps: true })
                last = i;
        }
        totalWeapons = last;
    }

    protected override void OnFrame()
    {
        var now = Clock.Time;
        if (Clock.TimeInScene > SettlingSeconds && (walker is null || walker.grounded || !walker.sprintActive)
            && !switching && !sprintSwitching && CurrentBehavior is not { shooting: true })
            ReadSwitchInput();
        if (player is not null)
            ReadSlotKeys(player);
        switching = now < switchTime + SwitchSeconds;
        sprintSwitching = now < sprintSwitchTime + SprintSwitchSeconds;
        PauseWithTheClock();
    }

    void ReadSwitchInput()
    {
        var wheel = wheelSwitches ? Input.Wheel : 0;
        if (player is not null && Input.WentDown(player.dropWeapon) && currentWeapon != 0 && walker is not { sprintActive: true }
            && CurrentBehavior is { droppable: true, dropWillDupe: false })
            DropIndicatedWeapon(currentWeapon);
        if (PlayerRManager.player is { blood: <= 0 } && !deadDropped)
        {
            CurrentBehavior?.droppable = true;
            deadDropped = true;
            DropIndicatedWeapon(currentWeapon);
        }
        if (wheel < 0 || player is not null && Input.WentDown(player.selectPreviousWeapon))
            SelectIfAny(PreviousSlot());
        else if (wheel > 0 || player is not null && Input.WentDown(player.selectNextWeapon) || dropWeapon && totalWeapons > 0)
            SelectIfAny(NextSlot());
    }

    void ReadSlotKeys(FPSPlayer keys)
    {
        Span<Key> slots = [keys.holsterWeapon, keys.selectWeapon1, keys.selectWeapon2, keys.selectWeapon3,
            keys.selectWeapon4, keys.selectWeapon5, keys.selectWeapon6];
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (Input.WentDown(slots[slot]) && currentWeapon != slot)
                StartSequence(SelectWeapon(slot), nameof(SelectWeapon));
        }
    }

    void SelectIfAny(int slot)
    {
        if (slot >= 0)
            StartSequence(SelectWeapon(slot), nameof(SelectWeapon));
    }

    int PreviousSlot()
    {
        for (var i = currentWeapon; i >= 0; i--)
        {
            if (i != currentWeapon && Slot(i) is { haveWeapon: true })
                return i;
        }
        for (var i = weaponOrder.Length - 1; i >= 0; i--)
        {
            if (i != currentWeapon && Slot(i) is { haveWeapon: true })
                return i;
        }
        return -1;
    }

    /// <summary>Upwards from the slot in hand; wrapping round from slot 0, the last slot is never chosen.</summary>
    int NextSlot()
    {
        if (currentWeapon != weaponOrder.Length - 1)
        {
            for (var i = currentWeapon + 1; i < weaponOrder.Length; i++)
            {
                if (IsNextCandidate(i))
                    return i;
            }
        }
        for (var i = 0; i < weaponOrder.Length - 1; i++)
        {
            if (IsNextCandidate(i))
                return i;
        }
        return -1;
    }

    bool IsNextCandidate(int slot) =>
        Slot(slot) is { haveWeapon: true } && slot != currentWeapon && !(dropWeapon && slot == backupWeapon);

    void PauseWithTheClock()
    {
        if (SecondSource() is not { } source)
            return;
        if (Clock.Scale <= 0)
        {
            if (source.IsPlaying)
            {
                source.Pause();
                audioPaused = true;
            }
        }
        else if (audioPaused)
        {
            source.Resume();
            audioPaused = false;
        }
    }

    /// <summary>The root's second sound source plays reloads, readying and clicks; the first plays shots.</summary>
    internal SoundSource? SecondSource() => Source(1);

    internal SoundSource? FirstSource() => Source(0);

    SoundSource? Source(int index)
    {
        // By index: a foreach over the list would make an enumerator each frame.
        var found = 0;
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is SoundSource source && found++ == index)
                return source;
        }
        return null;
    }

    protected override void OnStart() => mainCamTransform ??= Camera.Main?.Owner;

    /// <summary>The weapon root rides at the eye, after the camera rig has placed it.</summary>
    protected override void OnLateFrame()
    {
        if (mainCamTransform is not null)
            Owner.Position = mainCamTransform.Position;
    }
}
