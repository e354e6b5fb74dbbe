using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Functions.Tables;

namespace Tovrin.Delvora.Backend.Functions;

/// <summary>Registers every callable function.</summary>
public static class CloudFunctions
{
    public static void Add(IServiceCollection services)
    {
        services.AddSingleton<ICloudFunction, JoinTableCloudFunction>();
        services.AddSingleton<ICloudFunction, ExitTableCloudFunction>();
        services.AddSingleton<ICloudFunction, SendGameMessageCloudFunction>();
        services.AddSingleton<ICloudFunction, CheckTimeLimitCloudFunction>();
        services.AddSingleton<ICloudFunction, TableHeartbeatCloudFunction>();
        services.AddSingleton<ICloudFunction, RequestSeatChangeCloudFunction>();
        services.AddSingleton<ICloudFunction, CancelSeatChangeCloudFunction>();
        services.AddSingleton<ICloudFunction, AcceptSeatChangeCloudFunction>();
    }
}
