using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>The backend a call goes to: the app instance's own when the caller holds one, else the current mode's.</summary>
internal static class ConfiguredBackend
{
    public static IBackendService Or(IBackendService? backend) =>
        backend ?? throw new InvalidOperationException("No backend configured");
}
