using System.Globalization;
using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Auth;

/// <summary>
/// Wrong passwords, on disk so that a restart forgets none. They are counted per address and client address, so a
/// guesser slows only itself: the first few cost nothing; after them each attempt from that client address must wait
/// a delay that doubles with every further failure, up to <see cref="MaxDelay"/>. A pair quiet for an hour is
/// forgotten. Over all client addresses an address has a ceiling, <see cref="RateLimits.WrongPasswordsPerAddress"/>:
/// a burst, then one failure per interval, which one guesser at its slowest pace never reaches, so the owner elsewhere
/// always gets in; only many guessers together reach it, and then everyone waits for the address.
/// </summary>
public sealed class SignInThrottle(SqliteDatabase database, BackendSettings settings, TimeProvider clock)
{
    public const int FreeFailures = 5;
    public static readonly TimeSpan MaxDelay = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Memory = TimeSpan.FromHours(1);

    private RateLimit Ceiling => settings.Limits.WrongPasswordsPerAddress;

    /// <summary>How long the client address must still wait before its next attempt at the address, or nothing.</summary>
    public TimeSpan? WaitFor(string email, string client)
    {
        using var connection = database.Open();
        var now = clock.GetUtcNow();
        var wait = new[] { ClientWait(connection, email, client, now), AddressWait(AddressLevel(connection, null, email, now)) }.Max();
        return wait > TimeSpan.Zero ? wait : null;
    }

    public void Failed(string email, string client)
    {
        var now = clock.GetUtcNow();
        database.InTransaction((connection, transaction) =>
        {
            connection.Run(transaction, "DELETE FROM signin_failures_per_client WHERE last_failure < $forgotten", ("$forgotten", Text(now - Memory)));
            connection.Run(transaction, "DELETE FROM signin_failures_per_address WHERE at < $drained",
                ("$drained", Text(now - Ceiling.Every * Ceiling.Burst)));
            connection.Run(transaction,
                "INSERT INTO signin_failures_per_client (email, client, failures, last_failure) VALUES ($email, $client, 1, $now) " +
                "ON CONFLICT(email, client) DO UPDATE SET failures = failures + 1, last_failure = excluded.last_failure",
                ("$email", email), ("$client", client), ("$now", Text(now)));
            connection.Run(transaction,
                "INSERT INTO signin_failures_per_address (email, level, at) VALUES ($email, $level, $now) " +
                "ON CONFLICT(email) DO UPDATE SET level = excluded.level, at = excluded.at",
                ("$email", email), ("$level", AddressLevel(connection, transaction, email, now) + 1), ("$now", Text(now)));
        });
    }

    /// <summary>The right password clears its own client address only: the others' failures still stand.</summary>
    public void Succeeded(string email, string client)
    {
        using var connection = database.Open();
        connection.Run(null, "DELETE FROM signin_failures_per_client WHERE email = $email AND client = $client", ("$email", email), ("$client", client));
    }

    private TimeSpan ClientWait(SqliteConnection connection, string email, string client, DateTimeOffset now)
    {
        var found = connection.Query(null,
            "SELECT failures, last_failure FROM signin_failures_per_client WHERE email = $email AND client = $client",
            reader => (Failures: reader.GetInt32(0), Last: Time(reader.GetString(1))), ("$email", email), ("$client", client));
        if (found.Count == 0 || found[0].Failures < FreeFailures)
        {
            return TimeSpan.Zero;
        }

        var doublings = Math.Min(found[0].Failures - FreeFailures, 16);
        return found[0].Last + TimeSpan.FromTicks(Math.Min(settings.WrongPasswordDelay.Ticks << doublings, MaxDelay.Ticks)) - now;
    }

    private TimeSpan AddressWait(double level) => level < Ceiling.Burst ? TimeSpan.Zero : Ceiling.Every * (level - Ceiling.Burst + 1);

    /// <summary>The address's failures still counted: each interval of the ceiling takes one away.</summary>
    private double AddressLevel(SqliteConnection connection, SqliteTransaction? transaction, string email, DateTimeOffset now) =>
        connection.Query(transaction, "SELECT level, at FROM signin_failures_per_address WHERE email = $email",
            reader => Math.Max(0, reader.GetDouble(0) - (now - Time(reader.GetString(1))) / Ceiling.Every), ("$email", email)).FirstOrDefault();

    private static DateTimeOffset Time(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);

    // Round-trip text of UTC times sorts as the times do, which the forgetting relies on.
    private static string Text(DateTimeOffset time) => time.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture);
}
