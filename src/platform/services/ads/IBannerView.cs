namespace ColdBore.Platform;

/// <summary>A banner strip that loads and shows itself in its place. Its events may come on any thread.</summary>
public interface IBannerView
{
    AdResponse? Response { get; }

    event Action? Loaded;
    event Action<AdError?>? LoadFailed;
    event Action? Clicked;
    event Action? Opened;
    event Action? Closed;
    event Action<AdPaidValue>? Paid;

    void Load(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}
