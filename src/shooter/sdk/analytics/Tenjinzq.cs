namespace ColdBore.Shooter;

/// <summary>The attribution service's key and hooks; the events themselves go through <see cref="Analytics"/>.</summary>
public static class Tenjinzq
{
    public static string API_KEY = "EXAMPLE0ATTRIBUTION0KEY000000000";

    public static void TenjinConnect() { }

    public static void OnApplicationPause(bool pauseStatus) { }
}
