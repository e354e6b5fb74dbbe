namespace Tovrin.Delvora.Config;

/// <summary>The mode of the whole process; the menus choose it before they open a table.</summary>
public static class ConfigurationSupplier
{
    public static readonly OnlineConfiguration OnlineConfiguration = new();

    // Written on the main thread by the menus, read from any thread.
    private static volatile ConfigurationType _type = ConfigurationType.Online;

    public static bool IsOnline => _type == ConfigurationType.Online;

    public static void ConfigureType(ConfigurationType type) => _type = type;

    public static IConfiguration GetConfiguration() => GetConfiguration(_type);

    public static IConfiguration GetConfiguration(ConfigurationType type) => type switch
    {
        ConfigurationType.Simulated => new SimulatedConfiguration(),
        ConfigurationType.Online => OnlineConfiguration,
        _ => throw new NotImplementedException("Unimplemented Configuration"),
    };
}
