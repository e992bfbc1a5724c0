namespace ColdBore.Shooter;

/// <summary>A part of the service layer's trace records: a step of an ad manager.</summary>
public enum AdTraceState
{
    Create = 0,
    RequestAd = 1,
    TriggerShow = 2,
    Show = 3,
    Hide = 4,
    RequestAdTimeOut = 5,
    CanRequestAd = 6,
    LoadAds = 7,
    Locate = 8,
    IsEUAccpetPAds = 9,
}
