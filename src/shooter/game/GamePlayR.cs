namespace ColdBore.Shooter;

/// <summary>
/// The match scene's start: publishes the scene's shared parts, hands its templates to the catalogues and starts the
/// match. A match scene entered without the launch having run has no catalogues and starts nothing.
/// </summary>
public sealed class GamePlayR : Component
{
    public static GameSoundResPlayR? gameSoundResPlay;
    public static GameResR? gameRes;
    public static MoveR? move;
    public static EffectsManagerR? effectsManager;
    public static ArmR? arm;

    /// <summary>The match canvas that the HUD shows and hides: the crosshair's parent.</summary>
    public static SceneObject? Canvas;

    /// <summary>The match canvas as the scene names it, for a scene whose crosshair is not tagged.</summary>
    public SceneObject? canvas;

    /// <summary>A match start is due; the templates have been handed over.</summary>
    public bool bStartGame, bGame;

    protected override void OnCreated()
    {
        if (Scene.FindTagged("Games") is { } games)
        {
            gameSoundResPlay = games.Get<GameSoundResPlayR>();
            gameRes = games.Get<GameResR>();
            move = games.Get<MoveR>();
            effectsManager = games.Get<EffectsManagerR>();
        }
        arm = Scene.FindTagged("Arms")?.Get<ArmR>();
        Canvas = arm?.Owner.Parent ?? canvas;
    }

    protected override void OnStart()
    {
        if (GameR.weaponManager is { } weapons && !bGame && gameRes is { } res)
        {
            weapons.SetWeaponsPref(res.weapons);
            GameR.mapManager!.setMapsRref(res.maps);
            GameR.propManager!.SetDecoyPref(res.decoy);
            bStartGame = bGame = true;
        }
        if (!bStartGame)
            return;
        bStartGame = false;
        GameR.gameManager!.StartGame();
    }
}
