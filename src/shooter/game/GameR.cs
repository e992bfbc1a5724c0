using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>
/// The game's global state, and the game side of launch. The menu scene creates this object first; each time it is
/// created it installs a fresh reward receiver, and the first time it also builds the catalogues and loads the profile.
/// </summary>
public sealed class GameR : Component
{
    public const string sensitivityStr = "sensitivity";
    public const string smoothSpeedStr = "smoothSpeed";

    /// <summary>Our own store id; the result, pause and menu screens open the other four.</summary>
    public const string packageName = "com.coldbore.sniper";

    /// <summary>What the look settings read as when the player never moved their sliders.</summary>
    const float DefaultLookSetting = 0.5f;

    public static GameState tmpgameState = GameState.NONE;
    public static bool gameStateChanged;
    public static bool bShowedFirstAd;
    public static SceneLoad? async;
    public static bool bSound = true;
    public static float sensitivityValue = 0.65f;
    public static float smoothSpeed = 0.5f;

    /// <summary>The scope's field of view in degrees, and the range of its zoom slider.</summary>
    public static float fov = 30, fovmin = 5, fovmax = 50;

    public static MapManagerR? mapManager;
    public static WeaponManagerR? weaponManager;
    public static PropManagerR? propManager;
    public static ModeManagerR? modeManager;
    public static GameManagerR? gameManager;

    /// <summary>The menu scene's sound bank, while that scene lives.</summary>
    public static GameSoundResR? gameSoundRes;

    public static string game1 = "com.coldbore.frontline";
    public static string game2 = "com.coldbore.deadzone";
    public static string game3 = "com.coldbore.rooftops";
    public static string game4 = "com.coldbore.harbour";

    public static GameState gameState
    {
        get => tmpgameState;
        set
        {
            if (value != tmpgameState)
                gameStateChanged = true;
            tmpgameState = value;
        }
    }

    public static void SetGameState(GameState gs) => gameState = gs;

    public static void SetSensitivityValue(float sv)
    {
        sensitivityValue = sv;
        Stores.Profile.Set(sensitivityStr, sv);
        Stores.Profile.Flush();
    }

    public static void SetSmoothSpeed(float ss)
    {
        smoothSpeed = ss;
        Stores.Profile.Set(smoothSpeedStr, ss);
        Stores.Profile.Flush();
    }

    /// <summary>Credits a number of coins given as text, as a developer or a reward message would send it by name.</summary>
    public void AddCoins(string coins)
    {
        if (!int.TryParse(coins, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            || PlayerRManager.player is not { } player)
            return;
        player.setCoins(Shop.AddClamped(player.getCoins(), n));
        ShowMessage.msg?.showMsg("Got " + coins + " Coins.");
    }

    /// <summary>
    /// The first four steps repeat with every new launch object: the service layer ignores a second start, and a
    /// fresh reward receiver replaces the last one.
    /// </summary>
    protected override void OnCreated()
    {
        SDKMgr.Instance.InitSDK(new SDKImp(), new SDKConfigImp());
        Screen.NeverSleeps = true;
        GameInterface.SetInterface(new GameImp());
        GameZq.packageName = packageName;
        CreateManagers();
    }

    /// <summary>
    /// Once per process. The order matters: the profile looks its guns up in the weapon catalogue, and the mode levels
    /// look map names up in the map table.
    /// </summary>
    static void CreateManagers()
    {
        mapManager ??= new MapManagerR();
        weaponManager ??= new WeaponManagerR();
        propManager ??= new PropManagerR();
        modeManager ??= new ModeManagerR();
        if (gameManager is null)
        {
            gameManager = new GameManagerR();
            sensitivityValue = Stores.Profile.GetFloat(sensitivityStr, DefaultLookSetting);
            smoothSpeed = Stores.Profile.GetFloat(smoothSpeedStr, DefaultLookSetting);
        }
        if (PlayerRManager.player is null)
        {
            PlayerRManager.player = new PlayerR();
            PlayerRManager.player.initPlayer();
        }
    }
}
