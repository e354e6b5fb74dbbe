using System.Globalization;

namespace Tovrin.Delvora.Backend.Hosting;

/// <summary>How one stand-in process is hosted; every value can be set on the command line.</summary>
public sealed record BackendSettings
{
    public int Port { get; init; } = 5080;

    public string DataFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "backend-data");

    public int PasswordIterations { get; init; } = 210_000;

    public int MaxPayloadBytes { get; init; } = 64 * 1024;

    /// <summary>What a socket may have waiting to be sent before its client counts as not reading and is dropped.</summary>
    public int MaxQueuedCharacters { get; init; } = 1024 * 1024;

    public TimeSpan PlayTurnLimit { get; init; } = TimeSpan.FromSeconds(60);

    public TimeSpan ExchangeLimit { get; init; } = TimeSpan.FromSeconds(120);

    public TimeSpan SeatInactivityLimit { get; init; } = TimeSpan.FromSeconds(180);

    public TimeSpan StartWaitLimit { get; init; } = TimeSpan.FromSeconds(120);

    /// <summary>How long a seat is kept for an invited friend.</summary>
    public TimeSpan ReservationLimit { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>How long a table with nobody seated keeps the seats of its invited friends before it closes.</summary>
    public TimeSpan EmptyTableLimit { get; init; } = TimeSpan.FromMinutes(1);

    public TimeSpan MailLinkLifetime { get; init; } = TimeSpan.FromHours(1);

    /// <summary>How long a password proof counts as recent, for a password change and an e-mail account's deletion.</summary>
    public TimeSpan RecentSignInLimit { get; init; } = TimeSpan.FromMinutes(5);

    public RateLimits Limits { get; init; } = new();

    /// <summary>The connection limits; by default those that the process's descriptor limit leaves room for, read at start-up.</summary>
    public ConnectionLimits Connections { get; init; } = ConnectionLimits.For(ConnectionLimits.DescriptorLimit());

    /// <summary>The wait after the first wrong passwords of an address; it doubles with every further one.</summary>
    public TimeSpan WrongPasswordDelay { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>When set, every table deals from a random sequence with this seed, so that games can be replayed.</summary>
    public int? DealSeed { get; init; }

    public string DatabasePath => Path.Combine(DataFolder, "backend.db");

    /// <summary>
    /// Reads "--port N", "--data DIR", "--password-iterations N", "--deal-seed N", "--anonymous-burst N" (anonymous
    /// sign-ins one client address may make at once) and "--connections-per-client N" (the two for a benchmark whose
    /// many players share the loopback address); anything else is refused.
    /// </summary>
    public static BackendSettings FromArguments(IReadOnlyList<string> arguments)
    {
        var settings = new BackendSettings();
        for (var i = 0; i < arguments.Count; i += 2)
        {
            var value = i + 1 < arguments.Count
                ? arguments[i + 1]
                : throw new ArgumentException("Missing value after " + arguments[i]);
            settings = arguments[i] switch
            {
                "--port" => settings with { Port = int.Parse(value, CultureInfo.InvariantCulture) },
                "--data" => settings with { DataFolder = Path.GetFullPath(value) },
                "--password-iterations" => settings with { PasswordIterations = int.Parse(value, CultureInfo.InvariantCulture) },
                "--deal-seed" => settings with { DealSeed = int.Parse(value, CultureInfo.InvariantCulture) },
                "--anonymous-burst" => settings with
                {
                    Limits = settings.Limits with
                    {
                        AnonymousSignInsPerClient = settings.Limits.AnonymousSignInsPerClient with { Burst = int.Parse(value, CultureInfo.InvariantCulture) },
                    },
                },
                "--connections-per-client" => settings with
                {
                    Connections = settings.Connections with { PerClient = int.Parse(value, CultureInfo.InvariantCulture) },
                },
                _ => throw new ArgumentException("Unknown option " + arguments[i]),
            };
        }

        return settings;
    }
}
