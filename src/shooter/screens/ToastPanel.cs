namespace ColdBore.Shooter;

/// <summary>The panel that the toast shows itself on: a label on a panel that fades in and out on real time.</summary>
public sealed class ToastPanel : Component, IToastPanel
{
    public Panel? panel;
    public Label? label;

    float target, rate;

    public string Text
    {
        set
        {
            if (label is not null)
                label.Text = value;
        }
    }

    public bool Visible
    {
        set
        {
            if (panel is not null)
                panel.Owner.Active = value;
        }
    }

    public void Fade(float seconds, bool forward)
    {
        target = forward ? 1 : 0;
        rate = seconds > 0 ? 1 / seconds : float.MaxValue;
        if (forward && panel is not null)
            panel.Alpha = 0;
    }

    protected override void OnCreated()
    {
        if (ShowMessage.msg is { } toast)
            toast.msgPanel = this;
        Visible = false;
    }

    // Real time: a toast still fades while something has slowed the game's clock.
    protected override void OnFrame()
    {
        if (panel is { IsRunning: true } shown && shown.Alpha != target)
            shown.Alpha = MoveTowards(shown.Alpha, target, Clock.RealFrameTime * rate);
    }
}
