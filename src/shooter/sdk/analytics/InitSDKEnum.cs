namespace ColdBore.Shooter;

/// <summary>A part of the service layer's trace records: a step of the launch.</summary>
public enum InitSDKEnum
{
    All = 0,
    InitAppConfig = 1,
    InitSelfAds = 2,
    InitFirebase = 3,
    InitADMgr = 5,
    InitSDKFirst = 6,
    InitVideoAds = 7,
}
