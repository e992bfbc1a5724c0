namespace ColdBore.Shooter;

/// <summary>The match scene's start-up: it publishes the scene's shared parts for the HUD, the player and the enemies.</summary>
public sealed class GamePlayR : Component
{
    public static GameSoundResPlayR? gameSoundResPlay;

    /// <summary>The match canvas (the crosshair's parent) that the HUD shows and hides.</summary>
    public static SceneObject? Canvas;

    public SceneObject? canvas;

    protected override void OnCreated()
    {
        gameSoundResPlay = Scene.FindTagged("Games")?.Get<GameSoundResPlayR>();
        Canvas = canvas;
    }

    protected override void OnDestroyed()
    {
        if (Canvas == canvas)
            Canvas = null;
        gameSoundResPlay = null;
    }
}
