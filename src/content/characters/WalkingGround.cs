namespace ColdBore.Content;

/// <summary>
/// Bakes the walking grid that patrolling figures follow. The scenery's colliders enter the world only once the scene
/// is built, so the bake waits for this component's start, which runs before the patrols that it was made before.
/// </summary>
public sealed class WalkingGround(Box area, LayerMask walkable) : Component
{
    protected override void OnStart() => Navigation.Bake(area, walkable, new NavigationSettings());
}
