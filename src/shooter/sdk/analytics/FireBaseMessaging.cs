/*
 * Connects the game to the push-message service and writes what comes back to the log. Initialize
 * hooks the two event handlers, then starts the topic subscription and the permission request
 * without waiting for either. Each task's outcome goes through OnMainThread to LogTaskCompletion,
 * so failures end up as log lines and are not thrown to the caller.
 */
namespace ColdBore.Shooter;

/// <summary>Push messages: the game subscribes to its topic and notes what arrives; nothing else is done with them.</summary>
public sealed class FireBaseMessaging
{
    /// <summary>
    /// Read once, when Initialize subscribes; a later change does not move the subscription.
    /// </summary>
    public string topic = "TestTopic";

    public void Initialize()
    {
        var service = Services.PushMessages;
        // Handlers are attached before the subscription starts, so a message or token that arrives
        // early still finds them.
        service.MessageReceived += OnMessageReceived;
        service.TokenReceived += OnTokenReceived;
        OnMainThread(service.SubscribeAsync(topic), "SubscribeAsync");
        Log.Info("Firebase Messaging Initialized");
        OnMainThread(service.RequestPermissionAsync(), "RequestPermissionAsync");
    }

    /// <summary>
    /// Expects a finished task: one still running is neither canceled nor faulted and would be
    /// logged as completed. Only that last path returns true.
    /// </summary>
    public bool LogTaskCompletion(Task task, string operation)
    {
        if (task.IsCanceled)
        {
            Log.Info(operation + " canceled.");
            return false;
        }
        if (task.IsFaulted)
        {
            Log.Info(operation + " encounted an error.");
            // Flatten unpacks nested aggregates, so each real cause gets its own line.
            foreach (var inner in task.Exception!.Flatten().InnerExceptions)
                Log.Info(inner is ServiceException service ? $"Error.{service.Code}: {service.Message}" : inner.Message);
            return false;
        }
        Log.Info(operation + " completed");
        return true;
    }

    // The token identifies this installation to the service, so it stays out of the log.
    public void OnTokenReceived(string token) => Log.Info("Received Registration Token");

    public void OnMessageReceived(PushMessage message)
    {
        Log.Info("Received a new message");
        if (message.Notification is { } notification)
        {
            Log.Info("title: " + notification.Title);
            Log.Info("body: " + notification.Body);
            Log.Info("android channel_id: " + notification.ChannelId);
        }
        if (!string.IsNullOrEmpty(message.From))
            Log.Info("from: " + message.From);
        if (message.Link is not null)
            Log.Info("link: " + message.Link);
        if (message.Data.Count == 0)
            return;
        Log.Info("data:");
        foreach (var (key, value) in message.Data)
            Log.Info("  " + key + ": " + value);
    }

    /// <summary>
    /// The continuation runs on the default scheduler and only queues the logging for the main
    /// thread; the bool result is dropped.
    /// </summary>
    void OnMainThread(Task task, string operation) =>
        task.ContinueWith(done => MainThreadExecuter.executeInUpdate(() => LogTaskCompletion(done, operation)), TaskScheduler.Default);
}
