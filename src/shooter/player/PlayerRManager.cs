namespace ColdBore.Shooter;

/// <summary>
/// The simple first-person controller, and the home of the one player profile. The profile keeps a stand-alone one of
/// these until a controller in a scene puts itself there, so that readers never meet an empty reference.
/// </summary>
public sealed class PlayerRManager : Component
{
    /// <summary>The player profile, created at launch.</summary>
    public static PlayerR? player;

    /// <summary>Walking and crouched speed in metres per second.</summary>
    public float normalMoveSpeed = 6, squatMoveSpeed = 2.5f;

    /// <summary>How far the gun sways per step, in metres.</summary>
    public float stepD = 0.04f;

    /// <summary>The scope is up.</summary>
    public bool bSight;
}
