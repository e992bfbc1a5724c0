namespace ColdBore.Platform;

/// <summary>
/// The outside services as this build has them: local stand-ins that really work. Each is made when first asked for
/// and may be replaced before that, as a test does to point the remote settings at a server of its own.
/// </summary>
public static class Services
{
    public static IEventService AppAnalytics { get => field ??= new EventJournal("app-analytics"); set; }

    public static IEventService SocialEvents { get => field ??= new EventJournal("social-events"); set; }

    public static IEventService GameAnalytics { get => field ??= new EventJournal("game-analytics"); set; }

    public static IEventService Attribution { get => field ??= new EventJournal("attribution"); set; }

    /// <summary>Fetches nothing until an address is set: the game as shipped opens no network connection.</summary>
    public static IRemoteSettings RemoteSettings { get => field ??= new RemoteSettings(RemoteSettingsAddress); set; }

    /// <summary>Read when <see cref="RemoteSettings"/> is first made.</summary>
    public static string? RemoteSettingsAddress { get; set; }

    public static IPushMessages PushMessages { get => field ??= new LocalPushMessages(); set; }

    public static IStoreReview StoreReview { get => field ??= new LocalStoreReview(); set; }

    public static ISystemBridge Bridge { get => field ??= new LocalBridge(); set; }

    public static IPhonePlugin PhonePlugin { get => field ??= new LocalPhonePlugin(); set; }

    /// <summary>Whether the services can run. Here they always can, but the answer still comes later, as it would.</summary>
    public static Task<ServiceAvailability> CheckAsync() => Task.Run(() => ServiceAvailability.Available);
}
