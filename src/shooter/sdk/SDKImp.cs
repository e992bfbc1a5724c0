namespace ColdBore.Shooter;

/// <summary>The game's answers to the service layer. The game acts on no remote setting of its own.</summary>
public sealed class SDKImp : ISDK
{
    public void FetchRemoteConfigSuccess() { }

    public void GARemoteConfigSuccess() { }
}
