namespace ColdBore.Platform;

/// <summary>The steps of a <see cref="Component"/>; each is named after its method, less the "On".</summary>
enum Phase
{
    PhysicsStep,
    Frame,
    Animation,
    LateFrame,
    GuiPass,
    FocusChanged,
    Created,
    Enabled,
    Start,
    Disabled,
    Destroyed,
}
