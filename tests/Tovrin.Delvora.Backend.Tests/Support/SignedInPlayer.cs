using System.Collections.Concurrent;
using Tovrin.Common;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.Services.Functions;
using Tovrin.Delvora.Services.Messaging;

namespace Tovrin.Delvora.Backend.Tests.Support;

/// <summary>An app instance signed in as a new anonymous user, calling server functions as the app does.</summary>
public sealed class SignedInPlayer
{
    private SignedInPlayer(BackendService client, string uid)
    {
        Client = client;
        Uid = uid;
    }

    public BackendService Client { get; }

    public string Uid { get; }

    /// <summary>A new player; with a username, also with a name.</summary>
    public static async Task<SignedInPlayer> Create(RunningBackend backend, string? username = null, string name = "Test Player")
    {
        var client = backend.NewClient();
        var user = await client.Auth.SignInAnonymouslyAsync().Within();
        var player = new SignedInPlayer(client, user.UserId);
        if (username is not null)
        {
            await player.Call("setOrUpdateUserDetailsCallable", new Dictionary<string, object?> { ["username"] = username, ["friendlyName"] = name });
        }

        return player;
    }

    /// <summary>Two new players with names who are friends: the host asked, the friend accepted.</summary>
    public static async Task<(SignedInPlayer Host, SignedInPlayer Friend)> Friends(RunningBackend backend)
    {
        var host = await Create(backend, NewUsername(), "Host");
        var friend = await Create(backend, NewUsername(), "Friend");
        await host.Call("friendRequestCallable", new Dictionary<string, object?> { ["friendId"] = friend.Uid });
        await friend.Call("friendRequestAcceptanceCallable", new Dictionary<string, object?> { ["friendId"] = host.Uid, ["accept"] = true });
        return (host, friend);
    }

    public static string NewUsername(string start = "p") => start + Guid.NewGuid().ToString("N")[..10];

    public async Task<object?> Call(string function, object? data = null) =>
        (await Client.GetFunctions().GetHttpsCallable(function).CallAsync(data).Within()).Data;

    public async Task<T> Call<T>(string function, object? data = null) => Json.From<T>(await Call(function, data));

    /// <summary>Registers the device as the app does after sign-in, and collects the data of every push message.</summary>
    public async Task<ConcurrentQueue<IReadOnlyDictionary<string, string>>> ReceivePushes()
    {
        var pushes = new ConcurrentQueue<IReadOnlyDictionary<string, string>>();
        var token = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        Client.Messaging.MessageReceived += (_, message) => pushes.Enqueue(message.Data);
        Client.Messaging.TokenReceived += (_, received) => token.TrySetResult(received);
        Client.Messaging.Initialize();
        await Call("storeFCMNotificationToken", new Dictionary<string, object?> { ["fcmNotificationToken"] = await token.Task.Within() });
        return pushes;
    }

    /// <summary>The message of the refusal, which the app sees verbatim.</summary>
    public async Task<string> Refusal(string function, object? data = null) =>
        (await Assert.ThrowsAsync<FunctionsException>(() => Client.GetFunctions().GetHttpsCallable(function).CallAsync(data).Within())).Message;
}
