/*
 * Checks that a table created with one friend invited to seat 3 hands its unreserved seats to
 * players who join by score. The single test drives four accounts through the backend's callables,
 * then reads the outcome from the TableDirectory inside the same running backend. One player joins
 * before the friend accepts and one after, so the seats are filled on both sides of the
 * acceptance.
 */
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Tables;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Backend.Tests.Tables;

/// <summary>The seats of a friends' table left to chance are filled by matchmaking; a fresh stand-in, so no other table competes.</summary>
public sealed class RandomSeatsTests : IClassFixture<RunningBackend>
{
    private const int Score = 1000;

    private readonly RunningBackend _backend;

    public RandomSeatsTests(RunningBackend backend)
    {
        _backend = backend;
    }

    [Fact]
    public async Task Players_pressing_online_with_the_score_fill_the_random_seats_of_a_friends_table_and_the_four_start_a_game()
    {
        var (host, friend) = await SignedInPlayer.Friends(_backend);
        var early = await SignedInPlayer.Create(_backend);
        var created = await host.Call<CreateTableWithFriendsResponse>("createTableWithFriendsCallable", new Dictionary<string, object?>
        {
            ["score"] = Score,
            ["friends"] = new Dictionary<string, object?> { [friend.Uid] = new Dictionary<string, object?> { ["seat"] = 3 } },
        });

        var first = await early.Call<JoinTableResponse>("joinTableCallable", new Dictionary<string, object?> { ["score"] = Score });
        await friend.Call("gameRequestAcceptanceCallable", new Dictionary<string, object?> { ["requestId"] = host.Uid, ["accept"] = true });
        var late = await SignedInPlayer.Create(_backend);
        var second = await late.Call<JoinTableResponse>("joinTableCallable", new Dictionary<string, object?> { ["score"] = Score });
        // All four press start under their own uid, and only after the last press does the test
        // look for a game.
        foreach (var player in new[] { host, friend, early, late })
        {
            await player.Call("messages", new Message { type = MessageType.StartPressed, senderId = player.Uid });
        }

        var table = _backend.App.Services.GetRequiredService<TableDirectory>().TableOf(host.Uid)!;
        Assert.Equal((created.tableId, created.tableId), (first.tableId, second.tableId));
        // The friend holds 3, so the joiners must get 2 and 4, which leaves 1 for the host.
        // Sorting the pair makes either assignment pass.
        Assert.Equal(new byte[] { 2, 4 }, new[] { first.seat, second.seat }.Order());
        Assert.Equal(4, table.SeatedPlayers.Count);
        Assert.NotNull(table.Game);
    }
}
