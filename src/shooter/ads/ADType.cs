namespace ColdBore.Shooter;

/// <summary>The four advert formats; their names go into log lines and analytics event names.</summary>
public enum ADType
{
    Banner = 0,
    Itt = 1,
    Reward = 2,
    OpenAd = 3,
}
