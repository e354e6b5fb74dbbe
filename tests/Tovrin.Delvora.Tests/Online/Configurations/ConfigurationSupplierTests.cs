/*
 * Checks which objects the supplier creates anew and which it shares, for the simulated and the
 * online mode. The tests ask the static supplier for a configuration and compare references, so
 * they pin object identity as well as types. They also fix two failures: an undefined mode is
 * refused, and the simulated backend throws as soon as its server functions are asked for.
 */
using Tovrin.Delvora.Config;
using Tovrin.Delvora.DatabaseActions.System.Simulated;
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.Tests.Online.Configurations;

public class ConfigurationSupplierTests
{
    [Fact]
    public void Each_offline_configuration_is_new_but_hands_out_the_one_offline_table()
    {
        var first = ConfigurationSupplier.GetConfiguration(ConfigurationType.Simulated);
        var second = ConfigurationSupplier.GetConfiguration(ConfigurationType.Simulated);

        Assert.NotSame(first, second);
        Assert.IsType<SimulatedTableActions>(first.GetTableActions());
        Assert.Same(first.GetTableActions(), second.GetTableActions());
        // Two different configurations must return the same table and the same backend, so state
        // kept in either is shared by both.
        Assert.Same(first.GetBackendService(), second.GetBackendService());
    }

    [Theory]
    [InlineData(ConfigurationType.Simulated)]
    [InlineData(ConfigurationType.Online)]
    public void Every_request_for_a_publisher_makes_a_new_one(ConfigurationType type)
    {
        var configuration = ConfigurationSupplier.GetConfiguration(type);

        Assert.NotSame(configuration.GetEventPublisher(), configuration.GetEventPublisher());
    }

    [Fact]
    public void The_online_configuration_is_one_object()
    {
        Assert.Same(ConfigurationSupplier.OnlineConfiguration, ConfigurationSupplier.GetConfiguration(ConfigurationType.Online));
    }

    [Fact]
    public void An_unknown_mode_is_refused()
    {
        // The cast yields a value outside the two modes used here, which reaches the supplier's
        // refusal.
        var error = Assert.Throws<NotImplementedException>(() => ConfigurationSupplier.GetConfiguration((ConfigurationType)2));

        Assert.Equal("Unimplemented Configuration", error.Message);
    }

    [Fact]
    public void The_offline_backend_fails_a_server_call_where_it_is_made()
    {
        var backend = ConfigurationSupplier.GetConfiguration(ConfigurationType.Simulated).GetBackendService();

        Assert.IsType<FakeBackendService>(backend);
        Assert.Throws<NotImplementedException>(() => backend.GetFunctions());
    }
}
