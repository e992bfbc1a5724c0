namespace ColdBore.Shooter;

/// <summary>The social network's event service: ready a step after it is started, as its own start-up would report.</summary>
public static class SocialSdk
{
    public static bool IsInitialized { get; private set; }

    public static void Init() => MainThreadExecuter.executeInUpdate(() => IsInitialized = true);
}
