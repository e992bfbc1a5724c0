namespace ColdBore.Shooter;

/// <summary>What the service layer calls back into the game, always on the main thread.</summary>
public interface ISDK
{
    /// <summary>After each fetched and activated remote configuration, before the promotions take their copy.</summary>
    void FetchRemoteConfigSuccess(FireBaseRemoteConfig remoteConfig);

    /// <summary>The game-analytics service has new remote settings.</summary>
    void GARemoteConfigSuccess();
}
