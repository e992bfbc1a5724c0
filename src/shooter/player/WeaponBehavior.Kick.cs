namespace ColdBore.Shooter;

public sealed partial class WeaponBehavior
{
    public float kickUp = 7, kickSide = 2, kickUpAmt, kickSideAmt;
    public Quaternion kickRotation = Quaternion.Identity;
    public bool useViewClimb;
    public float viewClimbUp = 1, viewClimbSide = 1, viewClimbRight = 0.75f;
    public bool useRecoilIncrease;
    public int shotsBeforeRecoil = 4;
    public float viewKickIncrease = 1.75f;

    /// <summary>Unzoomed kicks grow by these, crouched and moving or otherwise.</summary>
    const float CrouchedMovingKick = 2.75f, HipKick = 1.75f;

    /// <summary>The recoil factor of the first shots of a burst, and the power that the later ones grow by.</summary>
    const float BaseRecoil = 1.2f;

    /// <summary>The kick turns the camera this share of the way at once; the rig brings it back.</summary>
    const float KickShare = 0.1f;

    public void WeaponKick()
    {
        if (player is { zoomed: true } && IsGun)
            (kickUpAmt, kickSideAmt) = (kickUp, kickSide);
        else
        {
            var grow = walker is { crouched: true } && (horizontal != 0 || vertical != 0) ? CrouchedMovingKick : HipKick;
            (kickUpAmt, kickSideAmt) = (kickUp * grow, kickSide * grow);
        }
        var fx = Dice.Effects;
        var side = fx.Range(-2 * kickSideAmt, 2 * kickSideAmt);
        var up = fx.Range(1.5f * kickUpAmt, 2 * kickUpAmt);
        var camera = mainCamTransform;
        var angles = camera?.LocalAngles ?? Vector3.Zero;
        kickRotation = Quaternion.FromAngles(angles.X - up, angles.Y - side, angles.Z);
        side *= 0.25f;
        ClimbView(up, side);
        if (camera is not null)
            camera.LocalRotation = Slerp(Owner.LocalRotation, kickRotation, KickShare);
    }

    /// <summary>Recoil climbs the look; with the increase, the later shots of a burst climb faster.</summary>
    void ClimbView(float up, float side)
    {
        if (!useViewClimb || SmoothMouseLook.smoothMouseLook is not { } look)
            return;
        var factor = 1f;
        var share = 1f;
        if (useRecoilIncrease)
        {
            var n = bulletsJustFired;
            factor = n > shotsBeforeRecoil ? MathF.Pow(n - shotsBeforeRecoil + 1, BaseRecoil / viewKickIncrease) : BaseRecoil;
            share = 1 / 6f;
        }
        if (viewClimbUp > 0)
            look.recoilY += factor * share * (up * 0.125f * viewClimbUp);
        if (viewClimbSide > 0 || viewClimbRight > 0)
            look.recoilX += factor * (useRecoilIncrease ? 0.5f : 1) * (side * viewClimbSide + viewClimbRight);
    }

    /// <summary>While the aim rests on a bomb or a hostage of the matching mode, shows the prompt for it.</summary>
    public bool BreakBombAndRescueHostage()
    {
        var mode = GameR.modeManager?.curMode;
        var camera = Camera.Main;
        RayHit hit = default;
        var hitSomething = camera is not null
            && Physics.Raycast(camera.Owner.Position, SprayDirection(), out hit, range, bulletMask);
        var target = hitSomething ? hit.Object : null;
        if (mode == GameMode.BreakBomb)
        {
            if (target is { Tag: "BombBreak" })
            {
                QDT.qdt?.ShowBreakBomb(true, target);
                BreakBombModeManager.breakingBomb = true;
                return true;
            }
            if (BreakBombModeManager.breakingBomb)
            {
                QDT.qdt?.ShowBreakBomb(false, null);
                BreakBombModeManager.breakingBomb = false;
            }
        }
        else if (mode == GameMode.HostageRescue)
        {
            if (target is { Tag: "Hostage" } && target.Get<Hostage>() is { bRescued: false })
            {
                QDT.qdt?.ShowRescueHostage(true, target);
                HostageRescueModeManager.rescueingHostag = true;
                return true;
            }
            if (HostageRescueModeManager.rescueingHostag)
            {
                QDT.qdt?.ShowRescueHostage(false, null);
                HostageRescueModeManager.rescueingHostag = false;
            }
        }
        return false;
    }
}
