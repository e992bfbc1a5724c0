namespace ColdBore.Content;

/// <summary>
/// Makes a developer scene's match one without enemies: the mixed mode, which spawns nothing, so the player has the
/// place to itself. It goes after the game's launch on the same object.
/// </summary>
public sealed class YardMatch : Component
{
    protected override void OnCreated() => GameR.modeManager?.curMode = GameMode.MixedMode;
}
