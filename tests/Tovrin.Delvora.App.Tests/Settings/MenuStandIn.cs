using Tovrin.Delvora.Backend.Tests.Support;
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
        var backend = new LoopbackBackend();
        backend.Start().GetAwaiter().GetResult();
        Environment.SetEnvironmentVariable(BackendClientSettings.BackendUrlVariable, backend.App.Address.ToString());
        Environment.SetEnvironmentVariable(BackendClientSettings.ProfileVariable, "app-tests-" + Guid.NewGuid().ToString("N"));
        AppDomain.CurrentDomain.ProcessExit += (_, _) => backend.Stop().GetAwaiter().GetResult();
        return backend;
    });

    public static LoopbackBackend Backend => Started.Value;
}
