namespace ColdBore.Shooter;

/// <summary>
/// The toast: a short message over the screen that fades in, stays and fades out. Each scene that tells the player
/// things has one, reached as <see cref="msg"/>.
/// </summary>
public sealed class ShowMessage : Component
{
    const float FadeInSeconds = 0.5f, FadeOutSeconds = 1;

    /// <summary>The fade-out begins this long before the toast's time is up.</summary>
    const float FadeOutLead = 2;

    public static ShowMessage? msg;

    public bool bShow;

    /// <summary>Seconds a toast is meant to stay.</summary>
    public float showTime = 4;

    public float startTime;

    /// <summary>The label's text.</summary>
    public string guiText = "";

    public IToastPanel? msgPanel;

    /// <summary>The panel is showing, and whether its fade last went forward.</summary>
    public bool panelShown, fadingIn;

    protected override void OnCreated() => msg = this;

    // A scene without one must not reach the last scene's.
    protected override void OnDestroyed()
    {
        if (msg == this)
            msg = null;
    }

    public void showMsg(string msg)
    {
        Log.Info(msg);
        guiText = msg;
        bShow = true;
        startTime = Clock.Time;
        Show(true);
        Fade(FadeInSeconds, true);

        // An earlier toast's fade-out is left in place: a second toast soon after fades when the first one's time is up.
        CallAfter(showTime - FadeOutLead, PlayAlphaBack);
    }

    public void HideMsg()
    {
        guiText = "";
        bShow = false;
        Show(false);
    }

    public void PlayAlphaBack() => Fade(FadeOutSeconds, false);

    void Show(bool shown)
    {
        panelShown = shown;
        if (msgPanel is null)
            return;
        msgPanel.Text = guiText;
        msgPanel.Visible = shown;
    }

    void Fade(float seconds, bool forward)
    {
        fadingIn = forward;
        msgPanel?.Fade(seconds, forward);
    }
}
