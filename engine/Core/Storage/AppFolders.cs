namespace Tovrin.Engine.Storage;

/// Where an app keeps its settings and its data. By default the user's config and local data folders, each
/// with a subfolder named after the app; with a root given (tests, several instances on one machine),
/// "config" and "data" under that root. The folders are made when first asked for.
public sealed class AppFolders
{
    private readonly string _config;
    private readonly string _data;

    private AppFolders(string config, string data)
    {
        _config = config;
        _data = data;
    }

    public string ConfigFolder => Directory.CreateDirectory(_config).FullName;
    public string DataFolder => Directory.CreateDirectory(_data).FullName;

    public static AppFolders ForUser(string appName) => new(
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), appName),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), appName));

    public static AppFolders Under(string root) => new(Path.Combine(root, "config"), Path.Combine(root, "data"));

    /// Under the folder named by the environment variable when it is set, else the user's folders.
    public static AppFolders FromEnvironment(string appName, string variable) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } root ? Under(root) : ForUser(appName);
}
