namespace ColdBore.Shooter;

/// <summary>The match's overlays: here, the prompts to defuse a bomb or rescue a hostage under the aim.</summary>
public sealed class QDT : Component
{
    public static QDT? qdt;

    /// <summary>The bomb or hostage that the prompt is shown for, if any.</summary>
    public SceneObject? breakTarget, rescueTarget;

    protected override void OnCreated() => qdt = this;

    protected override void OnDestroyed()
    {
        if (qdt == this)
            qdt = null;
    }

    public void ShowBreakBomb(bool show, SceneObject? bomb) => breakTarget = show ? bomb : null;

    public void ShowRescueHostage(bool show, SceneObject? hostage) => rescueTarget = show ? hostage : null;
}
