namespace ColdBore.Platform;

/// <summary>A message from the push service; the notification part is missing for a data-only message.</summary>
public sealed record PushMessage(string? From, string? Link, PushNotification? Notification, IReadOnlyDictionary<string, string> Data);
