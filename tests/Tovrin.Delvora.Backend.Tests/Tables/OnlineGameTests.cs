/*
 * Plays whole online games with four bot clients against a running backend and compares what the
 * clients, the end record and the user documents say about the result. FourAtOneTable signs the
 * bots in and seats them, and PlayAll runs them side by side until each has finished. The first
 * test uses the class's shared backend with its fixed deal seed; the second starts one of its own
 * for each seed.
 */
using Tovrin.Delvora.Backend.Functions;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tests.Tables;

public sealed class OnlineGameTests : IClassFixture<SeededBackend>
{
    /// <summary>
    /// Handed to each bot's Play, so a stuck game ends in a TimeoutException.
    /// </summary>
    private static readonly TimeSpan GameLimit = TimeSpan.FromSeconds(60);

    private readonly SeededBackend _backend;

    public OnlineGameTests(SeededBackend backend)
    {
        _backend = backend;
    }

    private Task<List<OnlineBot>> FourAtOneTable(int score) => FourAtOneTable(_backend, score);

    private static async Task<List<OnlineBot>> FourAtOneTable(RunningBackend backend, int score)
    {
        var bots = new List<OnlineBot>();
        // The bots join one after another, each waiting for its seat before the next signs in.
        for (var i = 0; i < 4; i++)
        {
            var bot = await OnlineBot.SignIn(backend);
            await bot.Join(score);
            bots.Add(bot);
        }

        return bots;
    }

    private static async Task PlayAll(List<OnlineBot> bots)
    {
        try
        {
            // Task.Run gives each bot its own work item, so one that runs long without awaiting
            // does not delay the start of the others.
            await Task.WhenAll(bots.Select(bot => Task.Run(() => bot.Play(GameLimit))));
        }
        catch (TimeoutException stuck)
        {
            // A stuck game is often explained by a move the server refused, so the refusals of all
            // four bots are added to the message.
            throw new TimeoutException(stuck.Message + "; refusals: " + string.Join(" | ", bots.SelectMany(bot => bot.Refusals)), stuck);
        }
    }

    [Fact]
    public async Task Four_bot_clients_play_a_whole_game_and_their_documents_keep_the_result()
    {
        var bots = await FourAtOneTable(500);

        await PlayAll(bots);

        Assert.Single(bots.Select(bot => bot.Joined!.tableId).Distinct());
        Assert.Equal([1, 2, 3, 4], bots.Select(bot => (int)bot.Joined!.seat).Order());
        Assert.Empty(bots.SelectMany(bot => bot.Refusals));
        Assert.All(bots, bot => Assert.True(bot.Model!.IsGameOver));
        // Superset takes the expected subset first: these types must have been heard, and others
        // may have been.
        Assert.Superset(new HashSet<MessageType> { MessageType.ContinuePressed, MessageType.ReadyToGive, MessageType.CollectPressed,
            MessageType.MahjongOwner, MessageType.Play, MessageType.Pass }, bots.SelectMany(bot => bot.Heard).ToHashSet());
        // A bot can finish playing before its end record arrives, so the record is awaited
        // separately.
        await Eventually.True(() => bots.All(bot => bot.EndRecord is not null), "every seat saw the end record");
        var record = bots[0].EndRecord!;
        Assert.Equal(GameEndInfo.GameEndCause.Normal, record.cause);
        var details = record.teams.SelectMany(team => team.gameEndPlayerDetailsById.Values).ToList();
        Assert.Equal(bots.Select(bot => bot.Id).Order(), details.Select(player => player.id).Order());
        Assert.All(details, player => Assert.True(player.currentPower is not null && player.powerUpgrade is not null && player.currentLevel is not null));
        var documents = await Task.WhenAll(bots.Select(bot => bot.Call<CurrentUserElement>("getCurrentUserCallable")));
        // Compared as JSON text, which covers every serialised counter. The record's figures can
        // equal the stored totals because these are new users with one game each.
        Assert.Equal(bots.Select(bot => Text(record.events![bot.Id])), documents.Select(document => Text(document.stats!)));
        Assert.All(documents, document => Assert.Equal(1UL, document.stats!.games));
        // With a target of 500, the two partners who won and the two who lost each get one count
        // in the 500 category.
        Assert.Equal((2, 2), (documents.Count(document => document.stats!.wins500 == 1), documents.Count(document => document.stats!.defeats500 == 1)));
        // A one-two belongs to both partners, so their counts must agree within each team.
        Assert.All(record.teams, team => Assert.Single(team.gameEndPlayerDetailsById.Keys.Select(id => record.events![id].oneTwos).Distinct()));
    }

    private static string Text(PlayerStatsElement stats) => Records.ToNode(stats)!.ToJsonString();

    // Over a whole game from these deals, the Mahjong's holder usually leads at least once before the table's
    // announcement of the holder has reached it.
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public async Task A_whole_game_keeps_the_turn_when_the_Mahjong_holder_leads_before_the_table_names_it(int seed)
    {
        // The seed is part of the backend's settings, so each case needs its own instance, started
        // and stopped by hand instead of by a fixture.
        var backend = new DealtFrom(seed);
        await backend.InitializeAsync();
        try
        {
            var bots = await FourAtOneTable(backend, 500);

            await PlayAll(bots);

            Assert.Empty(bots.SelectMany(bot => bot.Refusals));
            Assert.All(bots, bot => Assert.True(bot.Model!.IsGameOver));
            // Each client works out the points from the messages it heard; a single distinct
            // maximum means all four agree on the winning score.
            Assert.Single(bots.Select(bot => bot.Model!.Players.Select(player => player.Team!.GamePoints.Value).Max()).Distinct());
        }
        finally
        {
            // Runs even when an assertion or a timeout ends the game early, so the backend does
            // not stay up for later tests.
            await backend.DisposeAsync();
        }
    }

    private sealed class DealtFrom(int seed) : RunningBackend
    {
        protected override BackendSettings Adjust(BackendSettings settings) => settings with { DealSeed = seed };
    }
}
