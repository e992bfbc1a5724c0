/*
 * Immutable notification part of a PushMessage, compared by value.
 */
namespace ColdBore.Platform;

/// <summary>
/// Any of the three may be null independently; check before use.
/// </summary>
public sealed record PushNotification(string? Title, string? Body, string? ChannelId);
