namespace ColdBore.Shooter;

/// <summary>One ad unit as its manager drives it: its load state, its place in the waterfall, show and hide.</summary>
public interface IAd
{
    int Id { get; }
    ADType ADType { get; }
    string AdUnitId { get; }
    bool IsNpa { get; set; }
    IAd? NextAd { get; set; }
    AdState AdState { get; set; }
    AdState AdLoadState { get; set; }
    bool IsLoaded { get; }
    bool IsLoadedFromAdInstance { get; }
    string AdPos { get; }
    bool IsSelfAd { get; }

    void RequestAd(Action<AdState, IAd?>? aStateHandler);

    void Show(string adPos);

    void Hide();
}
