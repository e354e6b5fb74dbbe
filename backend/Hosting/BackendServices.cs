/*
 * Fills the container with the backend's singletons. BackendApp calls Add before the container is
 * built, so dependencies between the services are resolved later and the order of lines matters
 * only where one interface is registered more than once. A class that also serves under an
 * interface is registered once and forwarded by a factory, so both ways lead to the same instance
 * and its state; registering the class again under the interface would build a second object.
 */
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Connections;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Functions;
using Tovrin.Delvora.Backend.Push;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.Delvora.Backend.Tables;

namespace Tovrin.Delvora.Backend.Hosting;

/// <summary>Every service of the stand-in, one instance each for the life of the process.</summary>
public static class BackendServices
{
    public static void Add(IServiceCollection services, BackendSettings settings)
    {
        services.AddSingleton(settings);
        services.AddSingleton(TimeProvider.System);
        // Constructed right here while Add runs, not on first use, so replacing the registration
        // afterwards does not prevent it.
        services.AddSingleton(new SqliteDatabase(settings.DatabasePath));
        services.AddSingleton<ServerAddress>();
        services.AddSingleton<AccountStore>();
        services.AddSingleton<MailOutbox>();
        services.AddSingleton<IPasswordHasher>(new PasswordHasher(settings.PasswordIterations));
        services.AddSingleton<RateLimiters>();
        services.AddSingleton<SignInThrottle>();
        services.AddSingleton<AuthService>();
        services.AddSingleton<SessionIdentity>();
        services.AddSingleton<UserDocuments>();
        services.AddSingleton<IUserDataEraser>(provider => provider.GetRequiredService<UserDocuments>());
        services.AddSingleton<PushTokens>();
        // Adds a second eraser beside UserDocuments: a consumer that takes the collection gets
        // both in this order, while one that takes a single IUserDataEraser gets only the last.
        services.AddSingleton<IUserDataEraser>(provider => provider.GetRequiredService<PushTokens>());
        services.AddSingleton<PushSender>();
        services.AddSingleton<ConnectionRegistry>();
        services.AddSingleton<ISessionClosing>(provider => provider.GetRequiredService<ConnectionRegistry>());
        services.AddSingleton<ISessionClosing>(provider => provider.GetRequiredService<PushTokens>());
        services.AddSingleton<SocketServices>();
        services.AddSingleton<RealtimeTree>();
        services.AddSingleton<TreeAccessRules>();
        services.AddSingleton<FunctionRegistry>();
        services.AddSingleton<GameEndRecorder>();
        services.AddSingleton<ServerKeys>();
        services.AddSingleton<TableContext>();
        services.AddSingleton<TableDirectory>();
        services.AddSingleton<IUserDeparture>(provider => provider.GetRequiredService<TableDirectory>());
        // Starts within the application's own start, so before BackendApp has stored the real
        // address in ServerAddress.
        services.AddHostedService<TableClockService>();
        CloudFunctions.Add(services);
    }
}
