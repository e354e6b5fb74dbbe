using Tovrin.Delvora.App.Tests.Menus.Support;
using Tovrin.Delvora.Backend.Hosting;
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
        var backend = new TestProcessBackend();
        backend.Start().GetAwaiter().GetResult();
        Environment.SetEnvironmentVariable(BackendClientSettings.BackendUrlVariable, backend.App.Address.ToString());
        Environment.SetEnvironmentVariable(BackendClientSettings.ProfileVariable, "app-tests-" + Guid.NewGuid().ToString("N"));
        AppDomain.CurrentDomain.ProcessExit += (_, _) => backend.Stop().GetAwaiter().GetResult();
        return backend;
    });

    public static LoopbackBackend Backend => Started.Value;
}

/// <summary>The stand-in with limits per client address that fit a whole test process.</summary>
internal sealed class TestProcessBackend : LoopbackBackend
{
    protected override BackendSettings Adjust(BackendSettings settings) => TestProcessLimits.Widened(settings);
}
