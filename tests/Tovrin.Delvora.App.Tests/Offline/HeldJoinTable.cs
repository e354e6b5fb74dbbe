using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.App.Tests.Offline;

/// <summary>
/// The offline table, except that a join it has answered does not return until the test lets it, as on a slow
/// connection: the seats are shown and Start is offered while the join is still under way.
/// </summary>
public sealed class HeldJoinTable(ITableActions table) : TableDecorator(table)
{
    public ManualResetEventSlim JoinMayFinish { get; } = new();

    public override void JoinTable(string userId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener)
    {
        base.JoinTable(userId, gameConfig, listener);
        JoinMayFinish.Wait(TimeSpan.FromMinutes(1));
    }
}
