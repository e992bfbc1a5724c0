namespace ColdBore.Shooter;

/// <summary>The first banner's manager, as far as the service front calls it.</summary>
public class BannerManager
{
    public bool IsShown { get; private set; }

    public void ShowBanner(string adPos, bool isNoFillShowSelfAd) => IsShown = true;

    public void HideAd() => IsShown = false;
}
