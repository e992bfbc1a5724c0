namespace ColdBore.Shooter;

/// <summary>
/// Drives the first terrorist's state graph. Each call asks the base layer for a state, or writes −1 when the layer is
/// already there, so that the graph never re-enters the state it plays.
/// </summary>
public class TLocomotion(StateAnimator animator, RoleI terrorist)
{
    public const string Run = "Base Layer.run", Walk = "Base Layer.walk", Reload = "Base Layer.reload";
    public const string Crouch = "Base Layer.crouch", Die = "Base Layer.die", Idle = "Base Layer.idle";
    public const string Idle1 = "Base Layer.idle1", Shoot = "Base Layer.shoot", LayerShoot = "New Layer.shoot";

    /// <summary>The base-layer states by the number that "iBLState" asks for them with.</summary>
    public const int RunState = 0, WalkState = 1, ReloadState = 2, CrouchState = 3, DieState = 4, IdleState = 5;
    public const int ShootState = 6, Idle1State = 7;

    /// <summary>"iBLState" and "iNLState" hold this when the layer is to stay where it is.</summary>
    public const int Stay = -1;

    /// <summary>The upper-body layer, which fires over the legs' walking, running or crouching.</summary>
    const int ShootLayer = 1;

    public StateAnimator m_Animator = animator;
    public string m_iBLState = "iBLState", m_iNLState = "iNLState", m_fShoot = "fShoot", m_fDie = "fDie";
    public RoleI terrorist = terrorist;

    /// <summary>A reload was started and has not been reported done.</summary>
    public bool bReload;

    public void DoIdle()
    {
        DropShootLayer();
        Ask(Idle, IdleState);
    }

    public void DoWalk()
    {
        DropShootLayer();
        Ask(Walk, WalkState);
    }

    public void DoRun()
    {
        DropShootLayer();
        Ask(Run, RunState);
    }

    /// <summary>Asks for the reload, and tells the terrorist once it has played through.</summary>
    public void DoReload()
    {
        DropShootLayer();
        var state = m_Animator.CurrentState(0);
        if (state.IsName(Reload))
        {
            if (bReload && state.NormalizedTime >= 1)
            {
                bReload = false;
                ReloadDone();
                terrorist.ReloadComplete();
            }
            m_Animator.SetInt(m_iBLState, Stay);
        }
        else
        {
            ReloadStarting();
            m_Animator.SetInt(m_iBLState, ReloadState);
            bReload = true;
        }
        ReloadAsked();
    }

    public void DoDie(float f)
    {
        DropShootLayer();
        Ask(Die, DieState);
        m_Animator.SetFloat(m_fDie, f);
    }

    /// <param name="f">The aim's pitch, which the graph tilts the shot by.</param>
    public void DoCrouchShoot(float f) => ShootOver(Crouch, CrouchState, f);

    public void DoWalkShoot(float f) => ShootOver(Walk, WalkState, f);

    public void DoRunShoot(float f) => ShootOver(Run, RunState, f);

    /// <summary>Standing, the base layer fires by itself.</summary>
    public void DoShoot(float f)
    {
        Ask(Shoot, ShootState);
        m_Animator.SetFloat(m_fShoot, f);
    }

    protected void Ask(string state, int value) =>
        m_Animator.SetInt(m_iBLState, m_Animator.CurrentState(0).IsName(state) ? Stay : value);

    protected virtual void DropShootLayer() => m_Animator.SetLayerWeight(ShootLayer, 0);

    protected virtual void ReloadStarting() { }

    protected virtual void ReloadDone() { }

    protected virtual void ReloadAsked() { }

    void ShootOver(string legs, int value, float f)
    {
        Ask(legs, value);
        m_Animator.SetLayerWeight(ShootLayer, 1);
        m_Animator.SetInt(m_iNLState, m_Animator.CurrentState(ShootLayer).IsName(LayerShoot) ? Stay : 0);
        m_Animator.SetFloat(m_fShoot, f);
    }
}
