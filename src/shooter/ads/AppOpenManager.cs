namespace ColdBore.Shooter;

/// <summary>The app-open adverts' shared flag: whether one may show now.</summary>
public static class AppOpenManager
{
    // Seconds of game time before an app-open advert may show again after the player left for the store.
    const float EnableDelay = 3;

    public static bool EnableShow = true;

    public static void DelayEnableShow()
    {
        EnableShow = false;
        MainThreadExecuter.Instance.StartSequence(EnableLater());
    }

    static IEnumerable<Wait> EnableLater()
    {
        yield return Wait.Seconds(EnableDelay);
        EnableShow = true;
    }
}
