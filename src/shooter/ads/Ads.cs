namespace ColdBore.Shooter;

/// <summary>The older advert layer's shared flags.</summary>
public static class Ads
{
    /// <summary>A match has been entered in this process.</summary>
    public static bool HasPlayedGame;
}
