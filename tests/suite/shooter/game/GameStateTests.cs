/*
 * Checks the state that the launch object sets up and what of it survives a restart. A restart is
 * played by running Fresh again on the same TempFolder, so only what reached the saves carries
 * over, while a new folder stands for a first launch. Within a run, GameLaunch.Start must come
 * first, because the managers and the player are read from statics that it fills.
 */
namespace ColdBore.Tests;

public class GameStateTests
{
    [Fact]
    public void ChangingTheStateRaisesTheChangeFlagAndRepeatingItDoesNot()
    {
        var flags = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var atStart = (GameR.gameState.ToString(), GameR.gameStateChanged);
            // The state is NONE already, so this assignment must leave the flag down.
            GameR.gameState = GameState.NONE;
            var same = GameR.gameStateChanged;
            GameR.SetGameState(GameState.PAUSE);
            var changed = GameR.gameStateChanged;
            // The flag is lowered by hand; otherwise the repeated PAUSE below could not be told
            // from the change before it.
            GameR.gameStateChanged = false;
            GameR.gameState = GameState.PAUSE;
            return (atStart, same, changed, again: GameR.gameStateChanged, (int)GameR.tmpgameState);
        });

        Assert.Equal((("NONE", false), false, true, false, 12), flags);
    }

    [Fact]
    public void TheFirstLaunchIsMarkedOnlyOnceAWriteHasFlushedTheMark()
    {
        using var folder = new TempFolder();
        // Each call is one launch on the shared folder. It reports true only if both the manager
        // and the stored key say that the game had been started before.
        bool StartedBefore() => Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var started = GameR.gameManager!.bStartedGame;
            var marked = Stores.Profile.GetBool(GameManagerR.STARTED_GAME);
            // Setting the level is the write that carries the mark to the folder, so the first
            // call prepares the second.
            if (!started)
                PlayerRManager.player!.setLevel(0);
            return started && marked;
        }, folder.Path);

        Assert.False(StartedBefore());
        Assert.True(StartedBefore());

        // The counter-check: this launch writes nothing afterwards, so the mark is lost and the
        // next launch still counts as the first.
        using var unflushed = new TempFolder();
        Fresh.Run(pilot => GameLaunch.Start(pilot), unflushed.Path);
        Assert.False(Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            return GameR.gameManager!.bStartedGame;
        }, unflushed.Path));
    }

    [Fact]
    public void OnlyTheFirstThreeMatchesAreCountedInTheSave()
    {
        using var folder = new TempFolder();
        var saved = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var keys = new List<int>();
            for (var i = 0; i < 4; i++)
            {
                // The fourth call raises ydcount to 4 but leaves the stored key at 3, and the
                // restart below therefore begins from 3.
                GameR.gameManager!.AddYDCount();
                keys.Add(Stores.Profile.GetInt(GameManagerR.YDSTR));
            }
            return (string.Join(",", keys), GameR.gameManager!.ydcount);
        }, folder.Path);
        var afterRestart = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            return GameR.gameManager!.ydcount;
        }, folder.Path);

        Assert.Equal(("1,2,3,3", 4), saved);
        Assert.Equal(3, afterRestart);
    }

    [Fact]
    public void ASecondLaunchObjectKeepsTheManagersAndTheProfileAndInstallsANewReceiver()
    {
        var kept = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            // The references are taken before the second launch object exists, so they can be
            // compared by identity afterwards.
            var (weapons, props, receiver) = (GameR.weaponManager, GameR.propManager, GameInterface.gameInterface);
            player.coins = 123;
            new SceneObject("Game again").Add(new GameR());
            // Managers and player must be the same objects, but the receiver must be a different
            // GameImp than before.
            return (ReferenceEquals(weapons, GameR.weaponManager), ReferenceEquals(props, GameR.propManager),
                ReferenceEquals(player, PlayerRManager.player), PlayerRManager.player!.coins,
                fresh: GameInterface.gameInterface is GameImp && !ReferenceEquals(receiver, GameInterface.gameInterface));
        });

        Assert.Equal((true, true, true, 123, true), kept);
    }

    [Theory]
    [InlineData(false, 0.5f, 0.5f)]
    [InlineData(true, 0.8f, 0.25f)]
    public void TheLookSettingsAreReadAtLaunchWithAHalfAsTheirDefault(bool saved, float sensitivity, float smoothing)
    {
        using var folder = new TempFolder();
        // Without this earlier run the folder is empty and both settings fall back to 0.5. The
        // saved values differ from that and from each other, so a default or a swap would show.
        if (saved)
        {
            Fresh.Run(pilot =>
            {
                GameLaunch.Start(pilot);
                GameR.SetSensitivityValue(0.8f);
                GameR.SetSmoothSpeed(0.25f);
            }, folder.Path);
        }

        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            return (GameR.sensitivityValue, GameR.smoothSpeed);
        }, folder.Path);

        Assert.Equal((sensitivity, smoothing), read);
    }

    /// <summary>
    /// The balance starts at 15000, so 250 leads to 15250 and -50 to 14950. A fraction or a word
    /// changes nothing and leaves the toast empty.
    /// </summary>
    [Theory]
    [InlineData("250", 15250, "Got 250 Coins.")]
    [InlineData("-50", 14950, "Got -50 Coins.")]
    [InlineData("12.5", 15000, "")]
    [InlineData("lots", 15000, "")]
    public void CoinsSentByNameAreCreditedAndToldOnlyWhenTheyAreAWholeNumber(string sent, int coins, string toast)
    {
        using var folder = new TempFolder();
        var told = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            Scene.Find("Game")!.Get<GameR>()!.AddCoins(sent);
            return ShowMessage.msg!.guiText;
        }, folder.Path);

        Assert.Equal(toast, told);
        // The coins are read by a second launch on the same folder, which proves that the credit
        // was saved and not only held in memory.
        Assert.Equal(coins, Fresh.Get(pilot => GameLaunch.Start(pilot).coins, folder.Path));
    }
}
