namespace ColdBore.Tests;

/// <summary>Taps the HUD's buttons as a click does: after the physics steps of a frame and before its frame steps.</summary>
sealed class HudTap : Component
{
    bool jump, crouch, zoom;

    public void Jump() => jump = true;

    public void Crouch() => crouch = true;

    public void Zoom() => zoom = true;

    protected override void OnFrame()
    {
        if (PlayUI.playUIScript is not { } hud)
            return;
        if (jump)
            hud.bJump = true;
        if (crouch)
            hud.bCrouch = true;
        if (zoom)
        {
            // As the HUD's zoom button: the zoom, and the scope over a sniper rifle.
            hud.bZoom = true;
            if (hud.bSight)
                hud.ShowWp();
            else
                hud.HideWp();
        }
        (jump, crouch, zoom) = (false, false, false);
    }
}
