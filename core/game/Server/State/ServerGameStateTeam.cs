/*
 * Pairs two partners by id with their game points. It defines no equality, so the points
 * dictionary finds a team by reference, not by its contents.
 */
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Server.State;

public class ServerGameStateTeam
{
    public List<string> playerIds = [];
    public int gamePoints;

    public ServerGameStateTeam()
    {
    }

    public ServerGameStateTeam(string firstId, string secondId)
    {
        playerIds = [firstId, secondId];
    }

    public override string ToString() => FieldsText.Of(("playerIds", playerIds.ToStr()), ("gamePoints", gamePoints));
}
