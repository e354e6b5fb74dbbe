using Tovrin.Common;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tests.Hosting;

public sealed class RestartTests : IClassFixture<RunningBackend>
{
    private readonly RunningBackend _backend;

    public RestartTests(RunningBackend backend)
    {
        _backend = backend;
    }

    [Fact]
    public async Task After_a_restart_seats_documents_and_sessions_are_kept_and_an_interrupted_game_ends_with_a_record()
    {
        var bots = new List<OnlineBot>();
        for (var i = 0; i < 4; i++)
        {
            var bot = await OnlineBot.SignIn(_backend);
            await bot.Join(500);
            bot.Idle = seat => seat.Model?.CurrentRound is not null;
            bots.Add(bot);
        }

        var playing = bots.Select(bot => Task.Run(() => bot.Play(TimeSpan.FromSeconds(30)))).ToList();
        await Eventually.True(() => bots.All(bot => bot.Model?.CurrentRound is not null), "the deal");
        var table = "tables/" + bots[0].Joined!.tableId;
        var interrupted = bots[0].Joined!.gameId;

        await _backend.Restart();
        var root = bots[0].Client.GetDatabaseRootReference("any");
        var record = Json.FromJson<GameEndInfo>((await root.Child(table + "/games/" + interrupted + "/state/gameEndInfo").GetValueAsync().Within()).GetRawJsonValue()!);
        var current = (await root.Child(table + "/gameRefs/current").GetValueAsync().Within()).Value;
        var seats = Json.FromJson<Dictionary<string, TablePlayerBody>>((await root.Child(table + "/players").GetValueAsync().Within()).GetRawJsonValue()!);
        var document = await bots[0].Call<CurrentUserElement>("getCurrentUserCallable");
        await Task.WhenAll(playing);

        Assert.Equal(GameEndInfo.GameEndCause.TimeLimit, record.cause);
        Assert.All(record.teams.SelectMany(team => team.gameEndPlayerDetailsById.Values), player => Assert.Equal(0, player.powerUpgrade));
        Assert.NotEqual(interrupted, current);
        Assert.Equal(bots.Select(bot => bot.Id).Order(), seats.Keys.Order());
        Assert.Equal(bots[0].Joined!.tableId, document.currentTable?.id);
        Assert.All(bots, bot => Assert.Equal(GameEndInfo.GameEndCause.TimeLimit, bot.EndRecord?.cause));
    }
}
