namespace ColdBore.Shooter;

/// <summary>The match scene's overlays: banners, the last enemy's health, coin gains and progress bars.</summary>
public sealed class QDT : Component
{
    public static QDT? qdt;

    protected override void OnCreated() => qdt = this;

    protected override void OnDestroyed()
    {
        if (qdt == this)
            qdt = null;
    }

    /// <summary>The result line is the result screen's; this is kept for the callers and shows nothing.</summary>
    public void ShowResult(bool bShow, bool bWin) { }
}
