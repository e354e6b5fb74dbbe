using Microsoft.Extensions.DependencyInjection;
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
    private static readonly Lazy<TestProcessBackend> Started = new(() =>
    {
        var backend = new TestProcessBackend();
        backend.Start().GetAwaiter().GetResult();
        Environment.SetEnvironmentVariable(BackendClientSettings.BackendUrlVariable, backend.App.Address.ToString());
        Environment.SetEnvironmentVariable(BackendClientSettings.ProfileVariable, "app-tests-" + Guid.NewGuid().ToString("N"));
        AppDomain.CurrentDomain.ProcessExit += (_, _) => backend.Stop().GetAwaiter().GetResult();
        return backend;
    });

    public static LoopbackBackend Backend => Started.Value;

    /// <summary>The stand-in's clock, which moves only when a test moves it.</summary>
    public static ManualClock Clock => Started.Value.Clock;
}

/// <summary>The stand-in with limits per client address that fit a whole test process, on a clock of the tests'.</summary>
internal sealed class TestProcessBackend : LoopbackBackend
{
    public ManualClock Clock { get; } = new();

    protected override BackendSettings Adjust(BackendSettings settings) => TestProcessLimits.Widened(settings);

    protected override void Replace(IServiceCollection services) => services.AddSingleton<TimeProvider>(Clock);
}
