namespace ColdBore.Shooter;

/// <summary>The older advert layer's flag for an advert when the game comes back to the front.</summary>
public static class AdsFromResume
{
    public static bool bShowAdsFromResume = true;
}
