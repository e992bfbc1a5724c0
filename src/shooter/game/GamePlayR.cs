namespace ColdBore.Shooter;

/// <summary>The match scene's start-up: publishes the scene's shared pieces while the scene lives.</summary>
public sealed class GamePlayR : Component
{
    /// <summary>The movement stick of the match scene.</summary>
    public static MoveR? move;

    /// <summary>The crosshair of the match scene.</summary>
    public static ArmR? arm;

    protected override void OnCreated()
    {
        move = Scene.FindTagged("Games")?.Get<MoveR>();
        arm = Scene.FindTagged("Arms")?.Get<ArmR>();
    }
}
