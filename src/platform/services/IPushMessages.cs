namespace ColdBore.Platform;

/// <summary>Messages that a server pushes to the game by topic.</summary>
public interface IPushMessages
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    Task SubscribeAsync(string topic);

    Task RequestPermissionAsync();
}
