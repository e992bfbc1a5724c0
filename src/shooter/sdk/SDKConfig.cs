namespace ColdBore.Shooter;

/// <summary>The service layer's settings, with their defaults.</summary>
public class SDKConfig
{
    /// <summary>Test adverts in place of real ones.</summary>
    public bool IsTest { get; set; }
}
