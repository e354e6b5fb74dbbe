/*
 * Checks two limits on the messages callable: the size and shape of a body for its message type,
 * and the number of messages a seat may send. SlowRefillBackend sets the allowance to Burst with
 * an hour's refill, and each test signs in a bot of its own, so each starts with a full allowance.
 * Refusals come back as a FunctionsException whose message holds a serialized GameServerError.
 */
using Tovrin.Common;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Delvora.Services.Functions;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Backend.Tests.Tables;

/// <summary>A table message's body is bounded by its kind, and a seat's messages by a rate.</summary>
public sealed class TableMessageLimitTests : IClassFixture<TableMessageLimitTests.SlowRefillBackend>
{
    /// <summary>
    /// Used for the backend's setting and for the test's loop alike, so the two cannot drift apart.
    /// </summary>
    private const int Burst = 50;

    private readonly RunningBackend _backend;

    public TableMessageLimitTests(SlowRefillBackend backend)
    {
        _backend = backend;
    }

    /// <summary>A seat's allowance that comes back only after an hour, so how fast the machine sends decides nothing.</summary>
    public sealed class SlowRefillBackend : RunningBackend
    {
        protected override BackendSettings Adjust(BackendSettings settings) =>
            settings with { Limits = settings.Limits with { TableMessagesPerSeat = new RateLimit(Burst, TimeSpan.FromHours(1)) } };
    }

    /// <summary>
    /// Builds a play of distinct cards as JSON. Values run from 2 to 14 and the color rises after
    /// every 13 cards: index 12 gives value 14 in color 0, index 13 gives value 2 in color 1.
    /// </summary>
    private static string Cards(int count) =>
        "{\"cardsPlayed\":[" + string.Join(',', Enumerable.Range(0, count).Select(i => "{\"value\":" + (2 + i % 13) + ",\"alias\":0,\"color\":" + (i / 13) + "}")) + "]}";

    /// <summary>
    /// A negative length asks for that many cards, so -15 sends a well-formed play of 15; any other
    /// length sends that many letters, which are not JSON.
    /// </summary>
    [Theory]
    [InlineData(MessageType.TichuPressed, 10_000, GameServerErrorCode.UnexpectedInternalError)]
    [InlineData(MessageType.Pass, 1, GameServerErrorCode.UnexpectedInternalError)]
    [InlineData(MessageType.Dragon, 5_000, GameServerErrorCode.UnexpectedInternalError)]
    [InlineData(MessageType.Play, -15, GameServerErrorCode.PlayIsNotValid)]
    public async Task A_body_that_does_not_fit_its_kind_is_refused_before_the_table_sees_it(MessageType type, int length, GameServerErrorCode code)
    {
        var bot = await OnlineBot.SignIn(_backend);
        await bot.Join(1000);
        var value = length < 0 ? Cards(-length) : new string('x', length);

        var refusal = await Assert.ThrowsAsync<FunctionsException>(() =>
            bot.Call<ServerResponse>("messages", new Message { type = type, senderId = bot.Id, value = value }));

        Assert.Equal(code, Json.FromJson<GameServerError>(refusal.Message).code);
        await bot.Call<object>("exitTableCallable");
    }

    [Fact]
    public async Task A_seat_that_floods_the_table_with_messages_is_refused_after_its_burst()
    {
        var bot = await OnlineBot.SignIn(_backend);
        await bot.Join(1000);

        var answers = new List<GameServerErrorCode?>();
        for (var i = 0; i < Burst + 10; i++)
        {
            try
            {
                await bot.Call<ServerResponse>("messages", new Message(MessageType.StartPressed, bot.Id));
                answers.Add(null);
            }
            catch (FunctionsException refused)
            {
                answers.Add(Json.FromJson<GameServerError>(refused.Message).code);
            }
        }

        // Within the burst a message may be accepted, recorded as null, or refused for a reason of
        // the game. Only the code expected for the ten messages beyond it is ruled out.
        Assert.All(answers[..Burst], answer => Assert.NotEqual(GameServerErrorCode.UnexpectedInternalError, answer));
        Assert.All(answers[Burst..], answer => Assert.Equal(GameServerErrorCode.UnexpectedInternalError, answer));
        // Leaving goes through a callable of its own and must still work with the message
        // allowance used up.
        await bot.Call<object>("exitTableCallable");
    }
}
