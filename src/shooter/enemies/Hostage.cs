namespace ColdBore.Shooter;

/// <summary>
/// A hostage sitting bound and calling for help. The rescue bar's "Rescued" stands it up; once up it counts as
/// rescued, thanks the player and follows him, in play and after the match.
/// </summary>
public sealed class Hostage : Component
{
    /// <summary>Seconds between two calls for help, drawn anew each time.</summary>
    const float HelpShortest = 2, HelpLongest = 4.5f;

    /// <summary>Metres of path to the player within which a following hostage stands still.</summary>
    const float FollowGap = 2;

    /// <summary>Seconds that must pass between two "go" calls, whichever hostage makes them.</summary>
    const float GoGap = 2;

    /// <summary>Metres that the player must move before the path after him is planned again: half a cell of the grid.</summary>
    const float Replan = 0.25f;

    /// <summary>Has stood up after its rescue: counted, and no longer offering one.</summary>
    public bool bRescued;

    public HLocomotion? hLocomotion;
    public StateAnimator? animator;
    public HostageRoleState roleState = HostageRoleState.Down;
    public Strider? hostageNav;

    /// <summary>The voice of this hostage, where it sits.</summary>
    public SoundSource? voice;

    public static SceneObject? player;

    /// <summary>Where the path after the player was last planned to.</summary>
    Vector3? plannedFor;

    /// <summary>The "go" call has sounded since a hostage last stood still; when it last sounded, in game seconds.</summary>
    public static bool bPlayGo;

    public static float playGoTime;

    protected override void OnStart()
    {
        animator = Owner.Need<StateAnimator>();
        hLocomotion = new HLocomotion(animator, this);
        player = Scene.FindTagged("Player");
        hostageNav = Owner.Get<Strider>();
        voice = Owner.Get<SoundSource>();
        CallAfter(Dice.Effects.Range(HelpShortest, HelpLongest), PlayHelpMe);
    }

    /// <summary>Calls for help, whatever the sound setting, until rescued.</summary>
    public void PlayHelpMe()
    {
        if (bRescued)
            return;
        if (GamePlayR.gameSoundResPlay?.GetHelpMe() is { } clip)
            voice?.PlayOnce(clip);
        CallAfter(Dice.Effects.Range(HelpShortest, HelpLongest), PlayHelpMe);
    }

    /// <summary>The rescue bar has filled: the hostage gets up, and counts once it stands.</summary>
    public void Rescued() => roleState = HostageRoleState.Up;

    /// <summary>The stand-up has played once.</summary>
    public void StandComplete()
    {
        roleState = HostageRoleState.Stand;
        bRescued = true;
        HostageRescueModeManager.hostageRescueModeManager?.CheckHostage();
        if (GamePlayR.gameSoundResPlay?.GetThanks() is { } clip)
            voice?.PlayOnce(clip);
    }

    protected override void OnLateFrame()
    {
        if (GameR.tmpgameState != GameState.GAMEPLAY && GameR.gameManager?.bGameOver != true)
            return;
        Follow();
        Animate();
    }

    void Follow()
    {
        if (!bRescued || hostageNav is null || !player.Exists())
            return;
        hostageNav.IsStopped = false;
        var target = player.Position;
        if (plannedFor is not { } planned || (planned - target).Flat.Length() > Replan || !hostageNav.HasPath)
        {
            hostageNav.SetDestination(target);
            plannedFor = target;
        }
        if (hostageNav.RemainingDistance <= FollowGap)
        {
            hostageNav.IsStopped = true;
            roleState = HostageRoleState.Stand;
        }
        else
            roleState = HostageRoleState.Walk;
    }

    void Animate()
    {
        var drive = hLocomotion!;
        switch (roleState)
        {
            case HostageRoleState.Stand:
                bPlayGo = false;
                drive.DoStand();
                break;
            case HostageRoleState.Up:
                drive.DoUp();
                break;
            case HostageRoleState.Down:
                drive.DoDown();
                break;
            case HostageRoleState.Walk:
                drive.DoWalk();
                if (!bPlayGo && Clock.Time - playGoTime > GoGap)
                {
                    playGoTime = Clock.Time;
                    GamePlayR.gameSoundResPlay?.PlayGo();
                    bPlayGo = true;
                }
                break;
        }
    }
}
