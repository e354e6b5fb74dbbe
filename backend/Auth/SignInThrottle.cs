using System.Globalization;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Auth;

/// <summary>
/// Wrong passwords per address, on disk so that a restart forgets none. The first few cost nothing; after them each
/// attempt must wait a delay that doubles with every further failure, up to <see cref="MaxDelay"/>. The right
/// password works again as soon as the wait is over, so a guesser slows an address down but cannot lock it. An
/// address quiet for an hour is forgotten.
/// </summary>
public sealed class SignInThrottle(SqliteDatabase database, BackendSettings settings, TimeProvider clock)
{
    public const int FreeFailures = 5;
    public static readonly TimeSpan MaxDelay = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Memory = TimeSpan.FromHours(1);

    /// <summary>How long the address must still wait before its next attempt, or nothing.</summary>
    public TimeSpan? WaitFor(string email)
    {
        using var connection = database.Open();
        var found = connection.Query(null, "SELECT failures, last_failure FROM signin_failures WHERE email = $email",
            reader => (Failures: reader.GetInt32(0), Last: DateTimeOffset.Parse(reader.GetString(1), CultureInfo.InvariantCulture)),
            ("$email", email));
        if (found.Count == 0 || found[0].Failures < FreeFailures)
        {
            return null;
        }

        var doublings = Math.Min(found[0].Failures - FreeFailures, 16);
        var delay = TimeSpan.FromTicks(Math.Min(settings.WrongPasswordDelay.Ticks << doublings, MaxDelay.Ticks));
        var wait = found[0].Last + delay - clock.GetUtcNow();
        return wait > TimeSpan.Zero ? wait : null;
    }

    public void Failed(string email)
    {
        var now = clock.GetUtcNow();
        database.InTransaction((connection, transaction) =>
        {
            connection.Run(transaction, "DELETE FROM signin_failures WHERE last_failure < $forgotten",
                ("$forgotten", Text(now - Memory)));
            connection.Run(transaction,
                "INSERT INTO signin_failures (email, failures, last_failure) VALUES ($email, 1, $now) " +
                "ON CONFLICT(email) DO UPDATE SET failures = failures + 1, last_failure = excluded.last_failure",
                ("$email", email), ("$now", Text(now)));
        });
    }

    public void Succeeded(string email)
    {
        using var connection = database.Open();
        connection.Run(null, "DELETE FROM signin_failures WHERE email = $email", ("$email", email));
    }

    // Round-trip text of UTC times sorts as the times do, which the forgetting relies on.
    private static string Text(DateTimeOffset time) => time.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture);
}
