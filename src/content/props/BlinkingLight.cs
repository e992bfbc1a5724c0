namespace ColdBore.Content;

/// <summary>Flashes a glowing part and its lamp on for a short share of each beat, the way a timer's light ticks.</summary>
public sealed class BlinkingLight(Material glass, Lamp lamp, float beatSeconds, float litShare) : Component
{
    /// <summary>How brightly the glass glows when lit, and the lamp's strength then.</summary>
    const float LitGlow = 1, DarkGlow = 0.08f, LitIntensity = 1.4f;

    protected override void OnFrame()
    {
        var lit = Clock.Time % beatSeconds < beatSeconds * litShare;
        glass.Glow = lit ? LitGlow : DarkGlow;
        lamp.Intensity = lit ? LitIntensity : 0;
    }
}
