namespace ColdBore.Shooter;

/// <summary>
/// Drives a hostage's state graph through "iBLState": 0 stand up, 1 sit bound, 2 stand, 3 walk, and −1 once the base
/// layer is where it was asked to be, so that the graph never re-enters the state it plays.
/// </summary>
public sealed class HLocomotion(StateAnimator animator, Hostage hostage)
{
    public const string Up = "Base Layer.up", Down = "Base Layer.down", Stand = "Base Layer.stand", Walk = "Base Layer.walk";

    public const int UpState = 0, DownState = 1, StandState = 2, WalkState = 3, Stay = -1;

    public StateAnimator m_Animator = animator;
    public string m_iBLState = "iBLState";
    public Hostage hostage = hostage;

    /// <summary>The stand-up clip was asked for and has not been reported played.</summary>
    public bool bUp;

    public void DoDown() => Ask(Down, DownState);

    public void DoStand() => Ask(Stand, StandState);

    public void DoWalk() => Ask(Walk, WalkState);

    /// <summary>Asks for the stand-up, and tells the hostage once it has played through.</summary>
    public void DoUp()
    {
        var state = m_Animator.CurrentState(0);
        if (state.IsName(Up))
        {
            if (bUp && state.NormalizedTime >= 1)
            {
                bUp = false;
                hostage.StandComplete();
            }
            m_Animator.SetInt(m_iBLState, Stay);
            return;
        }
        m_Animator.SetInt(m_iBLState, UpState);
        bUp = true;
    }

    void Ask(string state, int number) =>
        m_Animator.SetInt(m_iBLState, m_Animator.CurrentState(0).IsName(state) ? Stay : number);
}
