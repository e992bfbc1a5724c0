namespace ColdBore.Shooter;

/// <summary>The build's small settings file "appConfig.json": test adverts and the log switch, both off when absent.</summary>
public sealed class AppConfig
{
    public bool IsTestAd { get; set; }

    public bool LogEnable { get; set; }
}
