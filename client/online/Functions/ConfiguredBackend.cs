using Tovrin.Delvora.Config;
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>The backend a call goes to: the app instance's own when the caller holds one, else the current mode's.</summary>
internal static class ConfiguredBackend
{
    public static IBackendService Or(IBackendService? backend) => backend ?? ConfigurationSupplier.GetConfiguration().GetBackendService();
}
