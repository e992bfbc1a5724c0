namespace ColdBore.Shooter;

/// <summary>The simple controller's walking, jumping, crouching and gun sway.</summary>
public sealed partial class PlayerRManager
{
    /// <summary>A stick pushed less than this on both axes is at rest.</summary>
    const float StickRest = 0.15f;

    /// <summary>Metres a second of a jump's rise, for how long it rises, and when the next may begin, in seconds.</summary>
    const float JumpSpeed = 7, JumpRise = 0.3f, JumpLength = 0.6f;

    /// <summary>Metres a second of a fall: steady, not accelerating.</summary>
    const float FallSpeed = 4;

    /// <summary>Metres a second squared that the walk gathers speed by.</summary>
    const float SpeedGain = 10;

    /// <summary>Metres that crouching lowers the view.</summary>
    const float SquatDrop = 0.5f;

    /// <summary>Metres: the sway's reach, the largest step it takes, and the step beyond which it is cut to that.</summary>
    const float SwayReach = 0.015f, SwayStepLimit = 0.015f, SwayStepCut = 0.016f;

    public void Jump()
    {
        if (bSquat || bJump)
            return;
        bJump = true;
        beginDoJump = Clock.Time;
    }

    public void DoJump()
    {
        var since = Clock.Time - beginDoJump;
        if (since < JumpRise)
            controller?.Move(Vector3.Up * JumpSpeed * Clock.FrameTime);
        if (since > JumpLength)
            bJump = false;
    }

    /// <summary>Crouches.</summary>
    public void DoHide()
    {
        if (playerController is not null)
            playerController.Position -= new Vector3(0, SquatDrop, 0);
        player?.moveSpeed = squatMoveSpeed;
        bSquat = true;
    }

    /// <summary>Stands up again.</summary>
    public void DoNoHide()
    {
        if (playerController is not null && controller is not null)
        {
            var at = playerController.Position;
            playerController.Position = new Vector3(at.X, controller.Owner.Position.Y + ccHeight, at.Z);
        }
        player?.moveSpeed = normalMoveSpeed;
        bSquat = false;
    }

    public void MovePlayer()
    {
        if (player is null || controller is null || playerController is null)
            return;
        var stick = GamePlayR.move?.leftJoystick?.position ?? Vector2.Zero;
        if (MathF.Abs(stick.X) < StickRest && MathF.Abs(stick.Y) < StickRest)
        {
            player.moveSpeed = 0;
            huiFuMoveGuns();
            return;
        }
        MoveGuns();
        SpeedUp();
        var way = playerController.Rotation * new Vector3(stick.X, 0, stick.Y).Unit;
        controller.Move(new Vector3(way.X, 0, way.Z) * Clock.FrameTime * player.moveSpeed);
        if (!bSquat)
            GameSoundResPlayR.gameSoundResPlayR?.footStep();
    }

    public void SpeedUp()
    {
        if (player is null)
            return;
        var target = bSquat ? squatMoveSpeed : normalMoveSpeed;
        if (player.moveSpeed < target)
            player.moveSpeed += SpeedGain * Clock.FrameTime;
        else
            player.moveSpeed = target;
    }

    /// <summary>The gun rocks forward and back while walking.</summary>
    public void MoveGuns()
    {
        var step = Clock.FrameTime * stepD;
        if (MathF.Abs(step) > SwayStepCut)
            step = MathF.CopySign(SwayStepLimit, step);
        moveArmDistance += step;
        if (gunObject is not null)
            gunObject.LocalPosition += gunObject.LocalRotation * Vector3.Forward * step;
        if (moveArmDistance >= SwayReach)
            stepD = -MathF.Abs(stepD);
        else if (moveArmDistance <= 0)
            stepD = MathF.Abs(stepD);
    }

    /// <summary>The sway goes back to where it began.</summary>
    public void huiFuMoveGuns()
    {
        if (moveArmDistance == 0)
            return;
        if (gunObject is not null)
            gunObject.LocalPosition -= gunObject.LocalRotation * Vector3.Forward * moveArmDistance;
        moveArmDistance = 0;
    }
}
