/*
 * Runs a second banner with its own unit list, built once the base constructor has stored the size
 * and position.
 */
namespace ColdBore.Shooter;

/// <summary>The second banner, from <see cref="SDKConfig.BannerID2_1"/>.</summary>
public sealed class BannerManager2 : BannerManagerBase
{
    public BannerManager2(bool isLoadedShow, AdSize bannerSize, AdPosition adPosition, bool isLoadAdAtClose, bool isNpa)
        : base(isLoadedShow, bannerSize, adPosition, isLoadAdAtClose, isNpa) => BuildUnits(isNpa, SDKConfig.Instance.BannerID2_1);
}
