namespace ColdBore.Shooter;

/// <summary>
/// The state of the running match: whether it is over and won, the coins earned in it, its start and the player's
/// place. Made once per process; every match scene starts its match through <see cref="StartGame"/>.
/// </summary>
public sealed class GameManagerR
{
    public const string YDSTR = "YDSTR";
    public const string STARTED_GAME = "STARTED_GAME2";

    /// <summary>Past this many matches the count is no longer saved; only the first matches are eased.</summary>
    const int SavedMatchCountLimit = 3;

    /// <summary>Health without armour, and the crosshair spread without gloves, in pixels at 854 wide.</summary>
    const float BareBlood = 100, BareSpread = 20;

    static readonly string[] Leftovers = ["GangstersDeath", "Gangsters", "Medical", "Zombie", "ZombieDeath"];
    static readonly string[] Effects = ["EF", "Egg"];
    static readonly string[] Maps = ["MAP"];

    public bool bGameOver;
    public bool bWin;

    /// <summary>Coins earned in the current match.</summary>
    public static int rewardCoins;

    /// <summary>Matches played; saved only while it is small.</summary>
    public int ydcount;

    /// <summary>True on every launch but the very first.</summary>
    public bool bStartedGame;

    public GameManagerR()
    {
        ydcount = Stores.Profile.GetInt(YDSTR);
        bStartedGame = Stores.Profile.GetBool(STARTED_GAME);

        // Not flushed: the mark reaches the file with the next saving write.
        if (!bStartedGame)
            Stores.Profile.Set(STARTED_GAME, true);
    }

    public void SetbGameOver(bool gameOver) => bGameOver = gameOver;

    public void SetbWin(bool win) => bWin = win;

    public void AddYDCount()
    {
        ydcount++;
        if (ydcount > SavedMatchCountLimit)
            return;
        Stores.Profile.Set(YDSTR, ydcount);
        Stores.Profile.Flush();
    }

    /// <summary>
    /// Starts the match of a freshly loaded match scene. <see cref="bWin"/> keeps the last match's result until this
    /// one ends.
    /// </summary>
    public void StartGame()
    {
        rewardCoins = 0;
        ClearAll();
        ClearEffect();
        GameR.mapManager!.CreateMap();
        GameR.modeManager!.CreateModeRoles();
        Log.Info("GameR.weaponManager.getCurSelectedGun:" + GameR.weaponManager!.getCurSelectedGun());

        var player = PlayerRManager.player!;
        var props = GameR.propManager!;
        player.blood = BareBlood + (props.getCurSelectedArmorCount() >= 1 ? props.getCurSelectedArmor().power : 0);
        var spread = props.getCurSelectedGlovesCount() >= 1 ? props.getCurSelectedGloves().power : BareSpread;
        ArmR.lSize = AdjustGui.xScale * spread;
        if (GameR.modeManager.curMode == GameMode.ZombieMode)
        {
            var toKill = NumericalZombieModeManager.getEnemyCountUnBoss(ZombieQModeManager.curSelectLevel);
            ShowMessage.msg?.showMsg(GameStringR.needKill.Replace("$", toKill.ToString()));
        }
        Log.Info("player blood:" + player.blood);

        bGameOver = false;
        PlayUI.playUIScript?.ShowPlay(true);
        Log.Info("player.curSelectedGun" + player.curSelectedGun);
        Log.Info("player.curSelectedMainGun" + player.curSelectedMainGun);
        Log.Info("player.curSelectedSubGun" + player.curSelectedSubGun);
        if (GamePlayR.gameRes?.skybox1 is { } sky)
            Atmosphere.Current.Sky = sky;
    }

    /// <summary>Removes enemies, alive and dead, and dropped medical kits.</summary>
    public void ClearAll() => DestroyTagged(Leftovers);

    /// <summary>Removes effects and decoys.</summary>
    public void ClearEffect() => DestroyTagged(Effects);

    public void ClearMap() => DestroyTagged(Maps);

    /// <summary>
    /// Puts the player on the start point of the current map that the selected level picks. A scene without start
    /// points, as a developer scene may be, leaves the player where it stands.
    /// </summary>
    public void SetPlayerPosition()
    {
        var map = GameR.mapManager!;
        var k = (LevelModeManager.curSelectLevel - 1) % map.GetCurMap().playerPosCount;
        var start = Scene.FindTagged("PlayerPosition")?.Find("Map" + map.curMapIndex1 + "/PlayerPos" + k);
        if (start is null)
            return;
        if (Scene.FindTagged("Player") is { } player)
            player.Position = start.Position;
        if (Scene.FindTagged("FPSCamera") is { } camera)
            camera.Rotation = start.Rotation;
    }

    static void DestroyTagged(string[] tags)
    {
        foreach (var tag in tags)
        {
            foreach (var tagged in Scene.FindAllTagged(tag))
                tagged.Destroy();
        }
    }
}
