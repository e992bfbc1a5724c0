/*
 * Holds the templates unfilled, so the code that shows one must put the value in:
 * string.Format(PassedLevel, 3) gives "Passed Level 3".
 */
namespace ColdBore.Shooter;

/// <summary>Text templates with "{0}" for the number or name that goes in.</summary>
public static class StringZq
{
    public static string WatchVideoAds = "Watch {0} Video Ads";
    public static string WatchVideo = "Watch {0} Videos";
    /// <summary>
    /// Has no "{0}", so string.Format would return it unchanged and drop the argument.
    /// </summary>
    public static string WatchVideoS = "Watch Videos";
    public static string UnlockGun = "Unlock Gun";
    public static string WatchedVideo = "Watched {0} Videos";
    public static string PassedLevel = "Passed Level {0}";
    public static string UnlockMap = "Unlock Map";
    public static string Coins = "{0} Coins";
    public static string UnlockMapSuccess = "Unlock {0} Map Success.";
    public static string HasWatchedOneRewardAd = "Watched One Reward Ad.";
}
