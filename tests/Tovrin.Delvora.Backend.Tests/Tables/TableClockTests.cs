/*
 * Lets a game of four bots run into a one-second exchange limit and checks the end record the
 * server produces. ShortClockBackend changes only that limit through Adjust, and the class fixture
 * hands the backend to the test. The bots join one after another, then play in parallel until the
 * game is over.
 */
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tests.Tables;

/// <summary>A stand-in whose exchange clock runs out after a second.</summary>
public sealed class ShortClockBackend : RunningBackend
{
    protected override BackendSettings Adjust(BackendSettings settings) => settings with { ExchangeLimit = TimeSpan.FromSeconds(1) };
}

public sealed class TableClockTests : IClassFixture<ShortClockBackend>
{
    private readonly ShortClockBackend _backend;

    public TableClockTests(ShortClockBackend backend)
    {
        _backend = backend;
    }

    [Fact]
    public async Task An_exchange_nobody_finishes_ends_the_game_on_the_servers_clock_with_the_penalty_for_all_who_were_late()
    {
        var bots = new List<OnlineBot>();
        for (var i = 0; i < 4; i++)
        {
            var bot = await OnlineBot.SignIn(_backend);
            await bot.Join(1);
            // The condition turns true once the bot's model has a round, so all four miss the
            // exchange and each must carry the -16.
            bot.Idle = seat => seat.Model?.CurrentRound is not null;
            bots.Add(bot);
        }

        await Task.WhenAll(bots.Select(bot => Task.Run(() => bot.Play(TimeSpan.FromSeconds(30)))));

        var record = bots[0].EndRecord!;
        Assert.Equal(GameEndInfo.GameEndCause.TimeLimit, record.cause);
        Assert.All(record.teams.SelectMany(team => team.gameEndPlayerDetailsById.Values), player => Assert.Equal(-16, player.powerUpgrade));
    }
}
