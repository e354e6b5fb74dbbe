using System.Globalization;

namespace Tovrin.Delvora.Backend.Hosting;

/// <summary>How one stand-in process is hosted; every value can be set on the command line.</summary>
public sealed record BackendSettings
{
    public int Port { get; init; } = 5080;

    public string DataFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "backend-data");

    public int PasswordIterations { get; init; } = 210_000;

    public int MaxPayloadBytes { get; init; } = 64 * 1024;

    public TimeSpan PlayTurnLimit { get; init; } = TimeSpan.FromSeconds(60);

    public TimeSpan ExchangeLimit { get; init; } = TimeSpan.FromSeconds(120);

    public TimeSpan SeatInactivityLimit { get; init; } = TimeSpan.FromSeconds(180);

    public TimeSpan StartWaitLimit { get; init; } = TimeSpan.FromSeconds(120);

    public TimeSpan MailLinkLifetime { get; init; } = TimeSpan.FromHours(1);

    public string DatabasePath => Path.Combine(DataFolder, "backend.db");

    /// <summary>Reads "--port N", "--data DIR" and "--password-iterations N"; anything else is refused.</summary>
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
                _ => throw new ArgumentException("Unknown option " + arguments[i]),
            };
        }

        return settings;
    }
}
