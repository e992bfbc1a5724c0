namespace ColdBore.Shooter;

/// <summary>The game's bridge to the store, sharing and the leaderboards. On the desktop these only leave a log line.</summary>
public static class GameManager
{
    public static void OpenDownload(string package) => Log.Info("GameManager: store page " + package);

    public static void RateGame() => Log.Info("GameManager: rate");

    public static void ShareOther() => Log.Info("GameManager: share");

    public static void submitScore(string board, long score) => Log.Info("GameManager: score " + board + " " + score);

    public static void ShowLeaderboardsRequested() => Log.Info("GameManager: leaderboards");
}
