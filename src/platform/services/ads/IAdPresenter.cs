namespace ColdBore.Platform;

/// <summary>Draws the local ad network's placeholder adverts; the game's content supplies one.</summary>
public interface IAdPresenter
{
    void Present(LocalAdvert advert);

    void Withdraw(LocalAdvert advert);

    void ShowBanner(LocalBanner banner);

    void HideBanner(LocalBanner banner);
}
