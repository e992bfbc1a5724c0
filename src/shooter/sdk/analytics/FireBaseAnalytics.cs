namespace ColdBore.Shooter;

/// <summary>The app-analytics service and the social events. Sends go through the dispatcher, so they leave in order on the main thread.</summary>
public sealed class FireBaseAnalytics
{
    /// <summary>Minutes without an event after which the service starts a new session.</summary>
    public const int SessionTimeOutMinutes = 30;

    public void InitializeFirebase() => Log.Info("Firebase: Initialize Analytics");

    public static void EventFirebase2(string? name)
    {
        if (name is not null)
            MainThreadExecuter.executeInUpdate(() => Services.AppAnalytics.Send(name));
    }

    public static void EventFB(string? name)
    {
        if (name is null)
            return;
        MainThreadExecuter.executeInUpdate(() =>
        {
            Log.Info("FBEvent: " + name);
            Services.SocialEvents.Send(name);
        });
    }

    /// <summary>Only notes the name; nothing is sent.</summary>
    public static void Event(string? name) =>
        MainThreadExecuter.executeInUpdate(() => Log.Info(" Event: " + name?.Replace('.', '_')));

    public static void Event(string name, string parameterName, double parameterValue) => SendWith(name, $"{parameterName}={parameterValue:R}");

    public static void Event(string name, string parameterName, int parameterValue) => SendWith(name, $"{parameterName}={parameterValue}");

    public static void Event(string name, string parameterName, string parameterValue) => SendWith(name, $"{parameterName}={parameterValue}");

    public static void Event(string name, params KeyValuePair<string, object>[] parameters)
    {
        var parts = new string[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
            parts[i] = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{parameters[i].Key}={parameters[i].Value}");
        SendWith(name, string.Join(' ', parts));
    }

    static void SendWith(string name, string parameters) =>
        MainThreadExecuter.executeInUpdate(() => Services.AppAnalytics.Send(name + " " + parameters));
}
