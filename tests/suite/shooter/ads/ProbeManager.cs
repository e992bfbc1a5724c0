namespace ColdBore.Tests;

/// <summary>A manager over probe units, ready from the start, with the interstitial's numbers unless told otherwise.</summary>
sealed class ProbeManager : AdManagerBase
{
    public ProbeManager(ADType type, bool isLoadedShow, params IAd[] ads) : base(isLoadedShow, isLoadAdAtClose: true)
    {
        ADType = type;
        foreach (var ad in ads)
            AddAd(ad);
        IsInited = true;
    }

    public override ADType ADType { get; set; }
    public override float[] LoadTimes { get; set; } = [30, 30, 60];
    public override float RequestAdCDTime { get; set; }
}
