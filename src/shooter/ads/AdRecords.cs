using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>The records that adverts leave with the attribution and game-analytics services.</summary>
public static class AdRecords
{
    const float MicrosPerUnit = 1_000_000f;

    /// <summary>Safe from any thread: the services take their records from anywhere.</summary>
    public static void Revenue(AdPaidValue value, string? networkName)
    {
        var revenue = value.Micros / MicrosPerUnit;
        Services.Attribution.Send(string.Join(":", "ad_revenue", AdNetwork.Current.PlatformName, value.CurrencyCode,
            revenue.ToString(CultureInfo.InvariantCulture), networkName ?? ""));
    }

    /// <summary>An advert shown: action, advert kind, the network's name and an empty placement.</summary>
    public static void Shown(string adType) =>
        Services.GameAnalytics.Send(string.Join(":", "ad", "show", adType, AdNetwork.Current.SdkName, ""));
}
