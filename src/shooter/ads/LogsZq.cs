namespace ColdBore.Shooter;

/// <summary>The older layers' log lines.</summary>
public static class LogsZq
{
    public static void Log(string message) => Platform.Log.Info(message);
}
