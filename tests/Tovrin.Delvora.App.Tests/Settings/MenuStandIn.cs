using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.App.Tests.Settings;

/// <summary>
/// One stand-in for the whole test process, started before anything asks the online mode for its backend: the
/// app makes that backend once per process from its environment, so the address is set here first.
/// </summary>
internal static class MenuStandIn
{
    private static readonly Lazy<LoopbackBackend> Started = new(() =>
    {
        var backend = new ManyAccountsLoopback();
        backend.Start().GetAwaiter().GetResult();
        Environment.SetEnvironmentVariable(BackendClientSettings.BackendUrlVariable, backend.App.Address.ToString());
        Environment.SetEnvironmentVariable(BackendClientSettings.ProfileVariable, "app-tests-" + Guid.NewGuid().ToString("N"));
        AppDomain.CurrentDomain.ProcessExit += (_, _) => backend.Stop().GetAwaiter().GetResult();
        return backend;
    });

    public static LoopbackBackend Backend => Started.Value;

    /// <summary>
    /// Every account of the test process signs up from the one loopback address, so that address may send as many
    /// verification mails as the tests make; each address keeps its own limit.
    /// </summary>
    private sealed class ManyAccountsLoopback : LoopbackBackend
    {
        protected override BackendSettings Adjust(BackendSettings settings) =>
            settings with { Limits = settings.Limits with { MailsPerClient = new RateLimit(1000, TimeSpan.FromSeconds(30)) } };
    }
}
