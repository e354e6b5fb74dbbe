using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tests.Tables;

public sealed class OnlineGameTests : IClassFixture<SeededBackend>
{
    private static readonly TimeSpan GameLimit = TimeSpan.FromSeconds(60);

    private readonly SeededBackend _backend;

    public OnlineGameTests(SeededBackend backend)
    {
        _backend = backend;
    }

    private async Task<List<OnlineBot>> FourAtOneTable(int score)
    {
        var bots = new List<OnlineBot>();
        for (var i = 0; i < 4; i++)
        {
            var bot = await OnlineBot.SignIn(_backend);
            await bot.Join(score);
            bots.Add(bot);
        }

        return bots;
    }

    private static async Task PlayAll(List<OnlineBot> bots)
    {
        try
        {
            await Task.WhenAll(bots.Select(bot => Task.Run(() => bot.Play(GameLimit))));
        }
        catch (TimeoutException stuck)
        {
            throw new TimeoutException(stuck.Message + "; refusals: " + string.Join(" | ", bots.SelectMany(bot => bot.Refusals)), stuck);
        }
    }

    [Fact]
    public async Task Four_bot_clients_play_a_whole_game_and_their_documents_keep_the_result()
    {
        var bots = await FourAtOneTable(1);

        await PlayAll(bots);

        Assert.Single(bots.Select(bot => bot.Joined!.tableId).Distinct());
        Assert.Equal([1, 2, 3, 4], bots.Select(bot => (int)bot.Joined!.seat).Order());
        Assert.Empty(bots.SelectMany(bot => bot.Refusals));
        Assert.All(bots, bot => Assert.True(bot.Model!.IsGameOver));
        Assert.Superset(new HashSet<MessageType> { MessageType.ContinuePressed, MessageType.ReadyToGive, MessageType.CollectPressed,
            MessageType.MahjongOwner, MessageType.Play, MessageType.Pass }, bots.SelectMany(bot => bot.Heard).ToHashSet());
        await Eventually.True(() => bots.All(bot => bot.EndRecord is not null), "every seat saw the end record");
        var record = bots[0].EndRecord!;
        Assert.Equal(GameEndInfo.GameEndCause.Normal, record.cause);
        var details = record.teams.SelectMany(team => team.gameEndPlayerDetailsById.Values).ToList();
        Assert.Equal(bots.Select(bot => bot.Id).Order(), details.Select(player => player.id).Order());
        Assert.All(details, player => Assert.True(player.currentPower is not null && player.powerUpgrade is not null && player.currentLevel is not null));
        var documents = await Task.WhenAll(bots.Select(bot => bot.Call<CurrentUserElement>("getCurrentUserCallable")));
        Assert.All(documents, document => Assert.Equal(1UL, document.stats!.games));
        Assert.Equal(2, documents.Count(document => document.stats!.wins1 == 1));
    }
}
