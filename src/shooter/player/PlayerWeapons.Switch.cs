/*
 * Puts away the weapon in hand and brings up another, including after a drop. DropIndicatedWeapon
 * clears the slot's ownership, recounts, then either starts SelectWeapon itself or leaves the
 * choice to ReadSwitchInput. SelectWeapon runs as a sequence: it stops the reload, stamps
 * switchTime, lowers the old weapon, waits and calls Raise. OnFrame derives switching from
 * switchTime, and that flag holds back both ReadSwitchInput and Fire.
 */
namespace ColdBore.Shooter;

public sealed partial class PlayerWeapons
{
    /// <summary>How far the old weapon drops out of view, melee and gun, and how long it takes.</summary>
    const float MeleeDrop = -1.2f, GunDrop = -0.4f, LowerSeconds = 0.2f;

    const float CameraClipFade = 0.35f, SprintClipFade = 0.00025f, SprintClipSpeed = 1.5f;

    public void DropIndicatedWeapon(int weapon)
    {
        Slot(weapon)?.haveWeapon = false;
        if (currentWeapon != 0 && (deadDropped || currentWeapon != backupWeapon))
            dropWeapon = true;
        UpdateTotalWeapons();
        if (deadDropped)
        {
            StartSequence(SelectWeapon(0), nameof(SelectWeapon));
            return;
        }
        // totalWeapons is the highest owned slot that counts, not a tally. Above 0, nothing is
        // selected here; ReadSwitchInput sees dropWeapon, if set, and takes NextSlot.
        if (totalWeapons > 0 || currentWeapon == 0 || currentWeapon == backupWeapon)
            return;
        var fallback = Slot(backupWeapon) is { haveWeapon: true } && PlayerRManager.player is { blood: > 0 }
            ? backupWeapon
            : 0;
        StartSequence(SelectWeapon(fallback), nameof(SelectWeapon));
    }

    /// <summary>The switch to slot <paramref name="index"/>; callers run it as a sequence of their own.</summary>
    public IEnumerable<Wait> SelectWeapon(int index)
    {
        dropWeapon = false;
        if (Slot(index) is not { haveWeapon: true } && index != 0 || walker is { climbing: true, lowerGunForClimb: true })
            yield return Wait.Frame;
        // With slot 0 no longer owned, PreviousSlot and NextSlot pass over the empty hands; they
        // can still be selected by index.
        if (index != 0)
            Slot(0)?.haveWeapon = false;
        player?.zoomed = false;
        ironsights?.reloading = false;
        var outgoing = Slot(currentWeapon);
        outgoing?.StopSequences(WeaponBehavior.ReloadSequence);
        // Dated one frame back, so switching ends 0.87 s less a frame from now.
        switchTime = Clock.Time - Clock.FrameTime;

        var settled = Clock.TimeInScene > SettlingSeconds;
        if (settled)
        {
            SoundAt.Play(changesnd, mainCamTransform?.Position ?? Owner.Position);
            if (mainCamTransform?.Get<ClipPlayer>() is { } cameraClips)
            {
                cameraClips.Rewind("CameraSwitch");
                cameraClips.CrossFade("CameraSwitch", CameraClipFade);
            }
        }
        if (outgoing?.SprintClip is { } sprint)
        {
            var clip = sprint.player[sprint.name];
            // With canRun set the clip jumps to its end; otherwise it plays forward from the start
            // at 1.5 times speed.
            if (walker is { canRun: true })
                clip.NormalizedTime = 1;
            else
            {
                (clip.NormalizedTime, clip.Speed) = (0, SprintClipSpeed);
                sprint.player.CrossFade(sprint.name, SprintClipFade);
            }
        }
        if (settled)
        {
            ironsights?.switchMove = outgoing is { meleeSwingDelay: not 0 } ? MeleeDrop : GunDrop;
            yield return Wait.Seconds(LowerSeconds);
        }
        Raise(index, settled);
    }

    /// <summary>
    /// Every filled slot is visited so that only the chosen object stays active. currentWeapon
    /// changes only if the chosen slot holds an object.
    /// </summary>
    void Raise(int index, bool settled)
    {
        for (var i = 0; i < weaponOrder.Length; i++)
        {
            if (weaponOrder[i] is not { } weapon)
                continue;
            var behavior = Slot(i);
            if (i == index)
            {
                weapon.Active = true;
                currentWeapon = index;
                var at = weapon.LocalPosition;
                // The new height is twice the old less 0.3: 0 becomes -0.3, while 0.3 stays put.
                weapon.LocalPosition = at with { Y = at.Y + (at.Y - 0.3f) };
                if (settled)
                    ironsights?.switchMove = 0;
                if (behavior?.SprintClip is { } sprint)
                {
                    // The clip starts from its end, so the negative speed plays it backwards, out
                    // of the sprint pose; with canRun it stays at the end.
                    var clip = sprint.player[sprint.name];
                    (clip.NormalizedTime, clip.Speed) = (1, walker is { canRun: true } ? SprintClipSpeed : -SprintClipSpeed);
                    sprint.player.CrossFade(sprint.name, SprintClipFade);
                }
                if (ironsights is not null)
                    (ironsights.gun, ironsights.gunObj) = (weapon, weapon);
                mainCamTransform?.Get<CameraKick>()?.gun = weapon;
            }
            else
            {
                weapon.Position = Owner.Position;
                if (behavior?.SprintClip is { } sprint)
                    sprint.player[sprint.name].NormalizedTime = 1;
                behavior?.sprintState = true;
                weapon.Active = false;
            }
        }
    }
}
