/*
 * Describes push messaging as events for incoming messages and tokens, and tasks for subscribing
 * and asking permission.
 */
namespace Pellar;

/// <summary>The push messages of the app-services provider.</summary>
public interface IPushMessaging
{
    event EventHandler<PushMessage>? MessageReceived;
    event EventHandler<string>? TokenReceived;

    bool TokenRegistrationOnInitEnabled { get; set; }

    Task SubscribeAsync(string topic);
    Task RequestPermissionAsync();
}

/// <summary>
/// Every part may be null, so handlers must check each one before using it.
/// </summary>
public sealed record PushMessage(
    PushNotification? Notification = null,
    string? From = null,
    Uri? Link = null,
    IReadOnlyDictionary<string, string>? Data = null
);

public sealed record PushNotification(string Title, string Body, string? AndroidChannelId = null);
