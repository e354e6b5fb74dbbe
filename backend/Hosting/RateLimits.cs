using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Hosting;

/// <summary>
/// How often the costly or noisy requests may come, per account or address and per client address. A client address
/// is shared by everyone behind it, so its limits are the wider ones.
/// </summary>
public sealed record RateLimits
{
    /// <summary>Everything that costs a password hash: sign-up, sign-in, linking, re-authentication, a password change or reset.</summary>
    public RateLimit PasswordHashesPerClient { get; init; } = new(30, TimeSpan.FromSeconds(2));

    public RateLimit AnonymousSignInsPerClient { get; init; } = new(300, TimeSpan.FromSeconds(1));

    /// <summary>
    /// Wrong passwords for one address over all client addresses, counted on disk by the sign-in throttle. One
    /// client address, slowed to one failure a minute, never reaches it.
    /// </summary>
    public RateLimit WrongPasswordsPerAddress { get; init; } = new(100, TimeSpan.FromSeconds(10));

    public RateLimit MailsPerAddress { get; init; } = new(3, TimeSpan.FromMinutes(5));

    public RateLimit MailsPerClient { get; init; } = new(20, TimeSpan.FromSeconds(30));

    public RateLimit FriendRequestsPerAccount { get; init; } = new(30, TimeSpan.FromSeconds(10));

    public RateLimit InvitationTablesPerAccount { get; init; } = new(20, TimeSpan.FromSeconds(10));

    public RateLimit PushesPerSender { get; init; } = new(30, TimeSpan.FromSeconds(5));

    public RateLimit PushesPerReceiver { get; init; } = new(30, TimeSpan.FromSeconds(5));

    /// <summary>Storing a device's push token: an app stores one at every sign-in and when its token changes.</summary>
    public RateLimit NotificationTokensPerAccount { get; init; } = new(10, TimeSpan.FromSeconds(30));

    public RateLimit TableMessagesPerSeat { get; init; } = new(100, TimeSpan.FromMilliseconds(10));

    public RateLimit ChatLinesPerSeat { get; init; } = new(10, TimeSpan.FromSeconds(1));
}
