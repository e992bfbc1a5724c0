namespace ColdBore.Shooter;

/// <summary>Starts the game-analytics service the frame after launch and passes its remote-settings notice to the game.</summary>
public sealed class GameAnalyticsScript : Component
{
    public ISDK? m_ISDK;

    /// <summary>Raised by the game-analytics service when its remote settings change.</summary>
    public static event Action? RemoteConfigsUpdated;

    public static bool IsInitialized { get; private set; }

    public void Init(ISDK sdk) => m_ISDK = sdk;

    // Phones that ask for tracking consent start the service with the answer; a desktop has no such question.
    protected override void OnStart()
    {
        Initialize();
        RemoteConfigsUpdated += MyOnRemoteConfigsUpdateFunction;
    }

    protected override void OnDestroyed() => RemoteConfigsUpdated -= MyOnRemoteConfigsUpdateFunction;

    public void GameAnalyticsATTListenerNotDetermined() => Initialize();

    public void GameAnalyticsATTListenerRestricted() => Initialize();

    public void GameAnalyticsATTListenerDenied() => Initialize();

    public void GameAnalyticsATTListenerAuthorized() => Initialize();

    public void MyOnRemoteConfigsUpdateFunction() => m_ISDK?.GARemoteConfigSuccess();

    /// <summary>What the service does when a server sends it new settings.</summary>
    public static void NotifyRemoteConfigsUpdated() => RemoteConfigsUpdated?.Invoke();

    static void Initialize() => IsInitialized = true;
}
