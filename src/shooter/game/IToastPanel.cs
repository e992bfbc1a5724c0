namespace ColdBore.Shooter;

/// <summary>What a toast shows itself on: a panel with a label that fades. The HUD provides it.</summary>
public interface IToastPanel
{
    string Text { set; }

    bool Visible { set; }

    /// <summary>Fades in (forward) or out over the given seconds.</summary>
    void Fade(float seconds, bool forward);
}
