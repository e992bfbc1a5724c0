namespace ColdBore.Platform;

/// <summary>Stands in for the push service and answers on the spot: subscriptions and permission are granted.</summary>
public sealed class LocalPushMessages : IPushMessages
{
    readonly HashSet<string> topics = [];

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public IReadOnlyCollection<string> Topics => topics;

    public bool PermissionAsked { get; private set; }

    /// <summary>The first subscription also hands out this installation's token, as a real service would.</summary>
    public Task SubscribeAsync(string topic)
    {
        if (topics.Count == 0)
            TokenReceived?.Invoke(Guid.NewGuid().ToString("N"));
        topics.Add(topic);
        return Task.CompletedTask;
    }

    public Task RequestPermissionAsync()
    {
        PermissionAsked = true;
        return Task.CompletedTask;
    }

    /// <summary>Delivers a message as though a server had sent it to one of our topics.</summary>
    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
