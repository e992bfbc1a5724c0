namespace ColdBore.Content;

/// <summary>
/// Draws the local ad network's adverts in the game's look. While a full-screen advert is up it takes all input:
/// its shade catches every click, the pointer is freed, and the keys of the buttons beneath it are held back until
/// it closes.
/// </summary>
public sealed class AdPlaceholders : IAdPresenter
{
    readonly Dictionary<LocalAdvert, SceneObject> cards = [];
    readonly Dictionary<LocalBanner, SceneObject> strips = [];
    readonly List<(Button Button, Key Key)> heldKeys = [];

    public void Present(LocalAdvert advert)
    {
        if (cards.Count == 0)
            HoldKeys();
        cards[advert] = AdCardLayout.Build(advert);
        Input.CapturesPointer = false;
    }

    public void Withdraw(LocalAdvert advert)
    {
        if (cards.Remove(advert, out var card))
            card.Destroy();
        if (cards.Count == 0)
            GiveKeysBack();
    }

    public void ShowBanner(LocalBanner banner)
    {
        if (!strips.ContainsKey(banner))
            strips[banner] = BannerStripLayout.Build(banner);
    }

    public void HideBanner(LocalBanner banner)
    {
        if (strips.Remove(banner, out var strip))
            strip.Destroy();
    }

    void HoldKeys()
    {
        heldKeys.Clear();
        foreach (var button in Scene.FindAll<Button>())
            if (button.Shortcut is { } key)
            {
                heldKeys.Add((button, key));
                button.Shortcut = null;
            }
    }

    void GiveKeysBack()
    {
        foreach (var (button, key) in heldKeys)
            if (!button.IsDestroyed && button.Shortcut is null)
                button.Shortcut = key;
        heldKeys.Clear();
    }
}
