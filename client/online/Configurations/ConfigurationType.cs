/*
 * Names the two modes from which ConfigurationSupplier picks a set of services.
 */
namespace Tovrin.Delvora.Config;

public enum ConfigurationType
{
    Online = 0,
    Simulated = 1,
}
