/*
 * Holds the limiters that requests are checked against, each built from its entry in the settings
 * and the injected clock, so a replaced clock reaches them all. Callers must use this shared
 * singleton, since a second instance would limit separately. RateLimits.WrongPasswordsPerAddress
 * has no limiter here.
 */
using Microsoft.AspNetCore.Http;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Hosting;

/// <summary>One limiter per limit of <see cref="RateLimits"/>, for the life of the process.</summary>
public sealed class RateLimiters(BackendSettings settings, TimeProvider clock)
{
    public RateLimiter PasswordHashesPerClient { get; } = new(settings.Limits.PasswordHashesPerClient, clock);

    public RateLimiter AnonymousSignInsPerClient { get; } = new(settings.Limits.AnonymousSignInsPerClient, clock);

    public RateLimiter MailsPerAddress { get; } = new(settings.Limits.MailsPerAddress, clock);

    public RateLimiter MailsPerClient { get; } = new(settings.Limits.MailsPerClient, clock);

    public RateLimiter FriendRequestsPerAccount { get; } = new(settings.Limits.FriendRequestsPerAccount, clock);

    public RateLimiter InvitationTablesPerAccount { get; } = new(settings.Limits.InvitationTablesPerAccount, clock);

    /// <summary>
    /// PushSender asks this one first, by the sender's id, and PushesPerReceiver only if it agrees;
    /// when either refuses, the badge is not raised either.
    /// </summary>
    public RateLimiter PushesPerSender { get; } = new(settings.Limits.PushesPerSender, clock);

    public RateLimiter PushesPerReceiver { get; } = new(settings.Limits.PushesPerReceiver, clock);

    public RateLimiter NotificationTokensPerAccount { get; } = new(settings.Limits.NotificationTokensPerAccount, clock);

    public RateLimiter TableMessagesPerSeat { get; } = new(settings.Limits.TableMessagesPerSeat, clock);

    public RateLimiter ChatLinesPerSeat { get; } = new(settings.Limits.ChatLinesPerSeat, clock);

    /// <summary>The address a request comes from, which everyone behind it shares.</summary>
    public static string ClientOf(HttpRequest request) => request.HttpContext.Connection.RemoteIpAddress?.ToString() ?? "unknown";
}
