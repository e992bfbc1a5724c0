/*
 * Supplies one configured id to the shared banner base, whose constructor must run first because
 * BuildUnits reads the size and position stored there.
 */
namespace ColdBore.Shooter;

/// <summary>The first banner, from <see cref="SDKConfig.BannerID1"/>.</summary>
public sealed class BannerManager : BannerManagerBase
{
    public BannerManager(bool isLoadedShow, AdSize bannerSize, AdPosition adPosition, bool isLoadAdAtClose, bool isNpa)
        : base(isLoadedShow, bannerSize, adPosition, isLoadAdAtClose, isNpa) => BuildUnits(isNpa, SDKConfig.Instance.BannerID1);
}
