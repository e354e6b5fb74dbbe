/*
 * Reports the end record of a game by giving the base class the record's path and a stricter
 * Parse. The base calls Parse only for JSON that is present, and before the callback.
 */
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>The backend's record of the game's end; every player's rating change must be in it.</summary>
public sealed class OnGameEndInfoCreatedAction(IBackendService backendService) : OnTableDataChangedAction<GameEndInfo>(backendService)
{
    public override string GetPath(string tableId, string gameId) => "tables/" + tableId + "/games/" + gameId + "/state/gameEndInfo";

    protected override GameEndInfo Parse(string json)
    {
        var record = base.Parse(json);
        // One player without a powerUpgrade rejects the whole record: the exception leaves Parse
        // before the base class reaches the callback, so a partly filled record is never handed
        // on.
        foreach (var player in record.teams.SelectMany(team => team.gameEndPlayerDetailsById.Values))
        {
            if (player.powerUpgrade is null)
            {
                throw new FormatException("The game-end record has no powerUpgrade for player " + player.id);
            }
        }

        return record;
    }
}
