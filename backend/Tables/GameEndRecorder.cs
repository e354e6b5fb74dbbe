using System.Globalization;
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Functions;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>
/// Completes a game's end record and keeps the players' documents: the server is the only keeper of statistics,
/// ratings and levels. Every player in the record gets a power, a change and a level, since clients need all three.
/// </summary>
public sealed class GameEndRecorder(UserDocuments documents)
{
    /// <param name="penalised">The players who left or ran out of time; they lose the penalty, the others keep their rating.</param>
    /// <param name="tally">What the game's rounds and bombs gave each player.</param>
    public TreeWrite Record(
        TablePaths paths,
        string gameId,
        GameEndInfo record,
        GameEndInfo.GameEndCause cause,
        int score,
        IReadOnlyCollection<string> penalised,
        GameTally tally)
    {
        record.cause = cause;
        record.events = [];
        foreach (var team in record.teams)
        {
            foreach (var (uid, details) in team.gameEndPlayerDetailsById)
            {
                var change = cause == GameEndInfo.GameEndCause.Normal
                    ? details.powerUpgrade ?? 0
                    : penalised.Contains(uid) ? -EloSystem.Instance.PenaltyForPlayerQuitOrTimeLimit(score) : 0;
                var events = EventsOf(record, team.index, cause, score, penalised.Contains(uid), tally.Of(uid));
                record.events[uid] = events;
                var (power, level) = Keep(uid, change, events);
                details.id ??= uid;
                details.currentPower = power;
                details.powerUpgrade = change;
                details.currentLevel = level;
            }
        }

        return TreeWrite.Set(paths.GameEnd(gameId), Records.ToNode(record));
    }

    private (long Power, long Level) Keep(string uid, long change, PlayerStatsElement events)
    {
        if (documents.Get(uid) is null)
        {
            return (0, 1);
        }

        var document = documents.Update(uid, document =>
        {
            var stats = document["stats"] as JsonObject ?? [];
            var added = Records.ToNode(events)!.AsObject();
            foreach (var name in PlayerStatsFields.Names)
            {
                stats[name] = (stats[name]?.GetValue<ulong>() ?? 0) + added[name]!.GetValue<ulong>();
            }

            document["stats"] = stats;
            document["power"] = Math.Max(0, (document["power"]?.GetValue<long>() ?? 0) + change);
            document["level"] = (int)LevelEvaluator.GetLevel(PlayerStats.FromElement(Records.From<PlayerStatsElement>(stats)));
        });
        return (document["power"]!.GetValue<long>(), document["level"]!.GetValue<int>());
    }

    private static PlayerStatsElement EventsOf(
        GameEndInfo record, int teamIndex, GameEndInfo.GameEndCause cause, int score, bool penalised, PlayerStatsElement played)
    {
        // Every recorded game counts as played, also one that ended early without a result.
        var events = Records.ToNode(played)!.AsObject();
        events["games"] = 1;
        if (cause == GameEndInfo.GameEndCause.PlayerQuit && penalised)
        {
            events["quits"] = 1;
        }

        if (cause == GameEndInfo.GameEndCause.Normal)
        {
            var outcome = record.winningTeamIndex is null ? "ties" : record.winningTeamIndex == teamIndex ? "wins" : "defeats";
            events[outcome + score.ToString(CultureInfo.InvariantCulture)] = 1;
        }

        return Records.From<PlayerStatsElement>(events);
    }
}
