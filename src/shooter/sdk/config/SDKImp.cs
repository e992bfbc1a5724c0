namespace ColdBore.Shooter;

/// <summary>The game's answers to the service layer. The game acts on no remote setting of its own, it only notes one.</summary>
public sealed class SDKImp : ISDK
{
    public void FetchRemoteConfigSuccess(FireBaseRemoteConfig remoteConfig) =>
        Log.Info("FetchRemoteConfig Key: " + remoteConfig.GetValue("Key", null));

    public void GARemoteConfigSuccess() { }
}
