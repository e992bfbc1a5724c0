namespace ColdBore.Shooter;

/// <summary>The second banner's manager.</summary>
public sealed class BannerManager2 : BannerManager;
