namespace ColdBore.Shooter;

/// <summary>Owns the analytics, push-message and remote-settings wrappers, and starts them once the services answer.</summary>
public sealed class FireBaseMgr
{
    static FireBaseMgr? instance;

    public static FireBaseMgr Instance => instance ??= new FireBaseMgr();

    public FireBaseAnalytics FireBaseAnalytics { get; } = new();
    public FireBaseMessaging FireBaseMessaging { get; } = new();
    public FireBaseRemoteConfig FireBaseRemoteConfig { get; } = new();

    /// <summary>The services' start-up check has answered, whatever the answer.</summary>
    public bool FirebaseInitialized { get; private set; }

    public bool FirebaseInitializedAvailable { get; private set; }

    /// <summary>Asks the services whether they can run; the answer comes on the main thread in a later frame.</summary>
    public void Init(FireBaseRemoteConfig.RemoteConfigFetchCallBack remoteConfigFetchCallBack)
    {
        if (FirebaseInitializedAvailable)
            return;
        Log.Info("Firebase: Initialize");
        Analytics.Event([nameof(EventType.InitSDK), nameof(InitSDKEnum.InitFirebase)]);
        Services.CheckAsync().ContinueWith(check => MainThreadExecuter.executeInUpdate(() =>
            Checked(check.IsCompletedSuccessfully ? check.Result : ServiceAvailability.UnavailableOther, remoteConfigFetchCallBack)),
            TaskScheduler.Default);
    }

    void Checked(ServiceAvailability status, FireBaseRemoteConfig.RemoteConfigFetchCallBack callback)
    {
        FirebaseInitialized = true;
        if (status != ServiceAvailability.Available)
        {
            Log.Info("Firebase: Could not resolve all Firebase dependencies: " + status);
            FirebaseInitializedAvailable = false;
        }
        else
        {
            Log.Info("Firebase: Available");
            FirebaseInitializedAvailable = true;
            FireBaseAnalytics.InitializeFirebase();
            FireBaseMessaging.Initialize();
            FireBaseRemoteConfig.FetchDataAsync(callback);
        }
        Analytics.Event([nameof(EventType.InitSDK), nameof(InitSDKEnum.InitFirebase), status.ToString()]);
    }
}
