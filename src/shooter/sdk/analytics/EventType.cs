namespace ColdBore.Shooter;

/// <summary>A part of the service layer's trace records: the area of a step.</summary>
public enum EventType
{
    InitSDK = 0,
    AD = 1,
    Firebase = 3,
    SelfAds = 4,
    FireMgr = 5,
    HttpDownload = 6,
    Other = 7,
}
