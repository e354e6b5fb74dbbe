using Microsoft.Extensions.DependencyInjection;

namespace Tovrin.Delvora.Backend.Functions;

/// <summary>Registers every callable function.</summary>
public static class CloudFunctions
{
    public static void Add(IServiceCollection services)
    {
    }
}
