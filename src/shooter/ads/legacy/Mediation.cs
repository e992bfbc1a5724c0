namespace ColdBore.Shooter;

/// <summary>Which advert network the older layer's plugin class speaks to.</summary>
public enum Mediation
{
    Admob = 0,
    Mopub = 1,
}
