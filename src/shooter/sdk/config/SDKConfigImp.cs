/*
 * Supplies the game's values by overriding seven settings of SDKConfig, each backed by a private
 * field that callers can still overwrite. The selectors in the base class read these overrides, so
 * they need no change here.
 */
namespace ColdBore.Shooter;

/// <summary>The game's own ids, package and web pages over the service layer's defaults; the rest stays as it is.</summary>
public sealed class SDKConfigImp : SDKConfig
{
    const string Privacy = "https://www.example.com/coldbore/privacy";

    /// <summary>
    /// Both pages start at the same address but are stored apart, so setting one leaves the other.
    /// </summary>
    string? privacy = Privacy, service = Privacy;
    string? appId = "example-app~0000000042";
    string? banner = "example-unit/coldbore-banner", interstitial = "example-unit/coldbore-interstitial";
    /// <summary>
    /// The package name is read once, when the object is built.
    /// </summary>
    string? rewarded = "example-unit/coldbore-rewarded", package = GameR.packageName;

    public override string? Url_Privacy { get => privacy; set => privacy = value; }
    public override string? ServiceLink { get => service; set => service = value; }
    public override string? r_Appid { get => appId; set => appId = value; }
    public override string? r_BannerID1 { get => banner; set => banner = value; }
    public override string? r_InterstitialAdID1 { get => interstitial; set => interstitial = value; }
    public override string? r_RewardedAdID1 { get => rewarded; set => rewarded = value; }
    public override string? r_PackageName { get => package; set => package = value; }
}
