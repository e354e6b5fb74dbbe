using Tovrin.Delvora.Backend.Hosting;

namespace Tovrin.Testing.Backend;

/// <summary>
/// Every app instance of a test process reaches the stand-in from the loopback address, so the limits per client
/// address would count a whole run as one device signing up dozens of accounts. A test process gets room for all of
/// them; the limits per account and per e-mail address, and the wait after wrong passwords, stay as they are.
/// </summary>
public static class TestProcessLimits
{
    private const int Burst = 100_000;

    public static BackendSettings Widened(BackendSettings settings) => settings with
    {
        Limits = settings.Limits with
        {
            PasswordHashesPerClient = settings.Limits.PasswordHashesPerClient with { Burst = Burst },
            AnonymousSignInsPerClient = settings.Limits.AnonymousSignInsPerClient with { Burst = Burst },
            MailsPerClient = settings.Limits.MailsPerClient with { Burst = Burst },
        },
    };
}
