namespace ColdBore.Shooter;

/// <summary>
/// Drives the second terrorist's state graph: one layer only, with the fighting pose, the idle and the reload chosen
/// by variant parameters.
/// </summary>
public sealed class TLocomotion2(StateAnimator animator, RoleI terrorist) : TLocomotion(animator, terrorist)
{
    /// <summary>The pose codes that "fShoot" blends the firing state by.</summary>
    public const float CrouchPose = 0, StandPose = 1, WalkPose = 2, RunPose = 3;

    /// <summary>The reload variants, 0 to 3.</summary>
    const int ReloadVariants = 4;

    public string m_fReload = "fReload", m_fIdle = "fIdle";

    /// <summary>The reload variant being played; −1 for none.</summary>
    public int fReload = -1;

    /// <param name="i">0 crouched, 1 standing.</param>
    public void DoIdle(float i)
    {
        Ask(Idle1, Idle1State);
        m_Animator.SetFloat(m_fIdle, i);
    }

    public void DoShoot() => Fire(StandPose);

    public void DoCrouchShoot() => Fire(CrouchPose);

    public void DoWalkShoot() => Fire(WalkPose);

    public void DoRunShoot() => Fire(RunPose);

    protected override void DropShootLayer() { }

    protected override void ReloadStarting()
    {
        if (fReload == -1)
            fReload = Dice.Rules.Range(0, ReloadVariants);
    }

    protected override void ReloadDone() => fReload = -1;

    protected override void ReloadAsked() => m_Animator.SetFloat(m_fReload, fReload);

    void Fire(float pose)
    {
        Ask(Shoot, ShootState);
        m_Animator.SetFloat(m_fShoot, pose);
    }
}
