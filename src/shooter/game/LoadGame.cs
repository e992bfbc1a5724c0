namespace ColdBore.Shooter;

/// <summary>Makes the lasting game object from its template when the scene has none yet.</summary>
public sealed class LoadGame : Component
{
    public Template? game;

    protected override void OnStart()
    {
        if (Scene.FindTagged("GamePlay") is null)
            game?.Create();
    }
}
