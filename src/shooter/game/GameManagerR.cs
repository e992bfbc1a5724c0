namespace ColdBore.Shooter;

/// <summary>The state of the running match, and the two launch counters of the match bookkeeping.</summary>
public sealed class GameManagerR
{
    public const string YDSTR = "YDSTR";
    public const string STARTED_GAME = "STARTED_GAME2";

    /// <summary>Past this many matches the count is no longer saved; only the first matches are eased.</summary>
    const int SavedMatchCountLimit = 3;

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
}
