/*
 * Fills the service container with the callable functions and the services they share. Each
 * function is registered under ICloudFunction, so the container hands them together to
 * FunctionRegistry, which finds them by Name. Everything is a singleton: one instance serves
 * concurrent calls, so data of a single call belongs in FunctionCall or in locals, not in fields.
 */
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Functions.Social;
using Tovrin.Delvora.Backend.Functions.Tables;
using Tovrin.Delvora.Backend.Functions.Users;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.Delvora.Backend.Tables;

namespace Tovrin.Delvora.Backend.Functions;

/// <summary>Registers every callable function.</summary>
public static class CloudFunctions
{
    public static void Add(IServiceCollection services)
    {
        AddUsersAndSocial(services);
        AddTables(services);
    }

    private static void AddTables(IServiceCollection services)
    {
        // A function missing from these lists is answered as unknown (404). Two with the same Name
        // make the registry's ToDictionary throw when it is built.
        services.AddSingleton<ICloudFunction, JoinTableCloudFunction>();
        services.AddSingleton<ICloudFunction, ExitTableCloudFunction>();
        services.AddSingleton<ICloudFunction, SendGameMessageCloudFunction>();
        services.AddSingleton<ICloudFunction, CheckTimeLimitCloudFunction>();
        services.AddSingleton<ICloudFunction, TableHeartbeatCloudFunction>();
        services.AddSingleton<ICloudFunction, RequestSeatChangeCloudFunction>();
        services.AddSingleton<ICloudFunction, CancelSeatChangeCloudFunction>();
        services.AddSingleton<ICloudFunction, AcceptSeatChangeCloudFunction>();
        services.AddSingleton<ICloudFunction, CreateTableWithFriendsCloudFunction>();
        services.AddSingleton<ICloudFunction, GameRequestAcceptanceCloudFunction>();
    }

    private static void AddUsersAndSocial(IServiceCollection services)
    {
        services.AddSingleton<Usernames>();
        services.AddSingleton<PlayerProfiles>();
        services.AddSingleton<PlayerLists>();
        services.AddSingleton<Friendships>();
        // Resolves to the Friendships singleton registered above; naming the type directly here
        // would create a second instance for the eraser role.
        services.AddSingleton<IUserDataEraser>(provider => provider.GetRequiredService<Friendships>());
        // Registered only as an eraser, since adding and removing requests goes through static
        // methods that need no instance.
        services.AddSingleton<IUserDataEraser, FriendRequests>();
        services.AddSingleton<GameRequests>();
        // GameRequests is one object in three roles: itself, eraser and table invitations. Both
        // factories return that same instance.
        services.AddSingleton<IUserDataEraser>(provider => provider.GetRequiredService<GameRequests>());
        services.AddSingleton<ITableInvitations>(provider => provider.GetRequiredService<GameRequests>());
        services.AddSingleton<ICloudFunction, GetParticipantCloudFunction>();
        services.AddSingleton<ICloudFunction, GetCurrentUserCloudFunction>();
        services.AddSingleton<ICloudFunction, SetOrUpdateUserDetailsCloudFunction>();
        services.AddSingleton<ICloudFunction, UpdateSettingsCloudFunction>();
        services.AddSingleton<ICloudFunction, StoreNotificationTokenCloudFunction>();
        services.AddSingleton<ICloudFunction, RemoveNotificationTokenCloudFunction>();
        services.AddSingleton<ICloudFunction, FriendRequestCloudFunction>();
        services.AddSingleton<ICloudFunction, FriendRequestAcceptanceCloudFunction>();
        services.AddSingleton<ICloudFunction, DeleteFriendCloudFunction>();
        services.AddSingleton<ICloudFunction, GetFriendsCloudFunction>();
        services.AddSingleton<ICloudFunction, GetFriendRequestsCloudFunction>();
        services.AddSingleton<ICloudFunction, GetGameRequestsCloudFunction>();
    }
}
