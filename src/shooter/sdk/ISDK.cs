namespace ColdBore.Shooter;

/// <summary>What the service layer calls back into the game.</summary>
public interface ISDK
{
    void FetchRemoteConfigSuccess();

    void GARemoteConfigSuccess();
}
