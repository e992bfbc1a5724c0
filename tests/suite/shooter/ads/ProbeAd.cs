namespace ColdBore.Tests;

/// <summary>An ad unit whose network answers only when the test says so, with the base's report operations opened up.</summary>
sealed class ProbeAd(int id, string unitId, ADType type = ADType.Itt) : AdBase(id, unitId, false, null)
{
    public int Requests { get; private set; }

    /// <summary>Answers every load at once with a failure, as a network without fill does.</summary>
    public bool FailsAtOnce { get; set; }

    public List<string> Shows { get; } = [];

    public override ADType ADType { get; set; } = type;

    public override bool IsLoadedFromAdInstance => false;

    public static string? Clean(string? text) => EventString(text);

    public AdRequest Request() => GetAdRequest();

    public override void RequestAd()
    {
        Requests++;
        if (FailsAtOnce)
            HandleOnAdFailedToLoad();
    }

    public override void Show(string adPos)
    {
        base.Show(adPos);
        Shows.Add(adPos);
    }

    public void Loaded() => HandleOnAdLoaded();

    public void Failed() => HandleOnAdFailedToLoad();

    public void TimedOut() => HandleOnAdTimeOutToLoad();

    public void Shown() => HandleOnAdShow();
}
