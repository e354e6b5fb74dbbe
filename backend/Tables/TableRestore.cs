using Tovrin.Delvora.Backend.Realtime;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>
/// Rebuilds the tables from the tree after a restart. Seats and scores come back as they were; a game that was
/// being played resumes from its journal, or ends with a record (no winner, nobody penalised) where it cannot. The
/// seats kept for invited friends come back too.
/// </summary>
public static class TableRestore
{
    public static void Restore(TableContext context, Action<OnlineTable> add)
    {
        foreach (var id in context.Tree.ChildKeys(TreePath.Of("tables")))
        {
            var paths = new TablePaths(id);
            var meta = context.Tree.Read(paths.Meta);
            var gameId = context.Tree.Read(paths.CurrentGame)?.GetValue<string>();
            if (meta is null || gameId is null)
            {
                context.Tree.Write(TreeWrite.Remove(paths.Table));
                continue;
            }

            var table = new OnlineTable(context, id, meta["score"]!.GetValue<int>(), meta["private"]!.GetValue<bool>(), gameId);
            foreach (var uid in context.Tree.ChildKeys(paths.Players))
            {
                table.Restore(uid, context.Tree.Read(paths.Seat(uid))!.GetValue<byte>());
            }

            foreach (var uid in context.Tree.ChildKeys(paths.Reservations))
            {
                table.RestoreReservation(uid, context.Tree.Read(paths.Reservation(uid))!);
            }

            // A table that nobody sits at and nobody is expected at went with its last player; one with guests waits a while.
            table.CloseIfDeserted();
            if (table.IsClosed)
            {
                continue;
            }

            var started = context.Tree.Read(paths.Round(gameId, 0)) is not null;
            if (started && context.Tree.Read(paths.GameEnd(gameId)) is null)
            {
                table.Resume();
            }

            add(table);
        }
    }
}
