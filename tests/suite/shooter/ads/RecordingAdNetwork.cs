namespace ColdBore.Tests;

/// <summary>The local ad network, keeping every full-screen advert that it hands out, so that a test can follow one.</summary>
sealed class RecordingAdNetwork(LocalAdNetwork local) : IAdNetwork
{
    public List<LocalAdvert> Served { get; } = [];

    public string PlatformName => local.PlatformName;

    public string SdkName => local.SdkName;

    public void Start(Action started) => local.Start(started);

    public void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAdvert?, AdError?> completion) =>
        local.Load(format, unitId, request, (advert, error) =>
        {
            if (advert is LocalAdvert served)
                lock (Served)
                    Served.Add(served);
            completion(advert, error);
        });

    public IBannerView MakeBanner(string unitId, int width, int height, BannerPlace place) => local.MakeBanner(unitId, width, height, place);

    public void RunOnMainThread(Action action) => local.RunOnMainThread(action);
}
