/*
 * Requests a private table from the backend, with a target score and the invited friends' seats.
 * Both overloads end in one method that turns the game configuration into request data, starts the
 * call through CloudFunctionCall and leaves the finished task to TableAnswer.Report, which gets
 * both callbacks.
 */
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>"createTableWithFriendsCallable": a new private table with the invited friends on the seats chosen for them.</summary>
public static class CreateTableWithFriendsCloudFunction
{
    public const string FunctionName = "createTableWithFriendsCallable";

    private static readonly CallingMethod CreateMethod =
        CloudFunctionCall.Method(typeof(CreateTableWithFriendsCloudFunction), nameof(CreateTableWithFriends));

    /// <summary>
    /// For callers that need no word of a failure: the error callback passed on does nothing.
    /// </summary>
    public static void CreateTableWithFriends(
        GameConfig gameConfig, Action<CreateTableWithFriendsResponse> onResponse, IBackendService? backend = null) =>
        CreateTableWithFriends(gameConfig, onResponse, () => { }, backend);

    public static void CreateTableWithFriends(
        GameConfig gameConfig, Action<CreateTableWithFriendsResponse> onResponse, Action onError, IBackendService? backend = null)
    {
        // Seats are told as the creator sees them: 2 right, 3 opposite, 4 left.
        var friends = new Dictionary<string, object?>();
        // Without invitations the loop is skipped and an empty friends map is sent. The map is
        // turned from seat-to-friend to friend-to-seat: friend "f7" on local seat 3 becomes "f7"
        // with seat 3.
        foreach (var (seat, friend) in gameConfig.SeatToInvitedFriend ?? [])
        {
            friends[friend.id!] = new Dictionary<string, object?> { ["seat"] = (int)seat.Local };
        }

        var data = new Dictionary<string, object?> { ["score"] = gameConfig.ScoreInt, ["friends"] = friends };
        // This form of Then hands over the task itself, completed or not, so Report has to tell
        // success from failure; it runs on the pool.
        CloudFunctionCall.Call(FunctionName, data, backend).Then(task => TableAnswer.Report(CreateMethod, task, onResponse, onError));
    }
}
