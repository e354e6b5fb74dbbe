/*
 * Lists the caller's game_requests rows through PlayerLists.Page, which joins each inviter's
 * document and clears the gameRequest counter.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Functions.Users;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>"getGameRequestsCallable": a page of the caller's invitations to friends tables, each named by its inviter.</summary>
public sealed class GetGameRequestsCloudFunction(PlayerLists lists) : ICloudFunction
{
    public string Name => "getGameRequestsCallable";

    /// <summary>
    /// Columns 3 to 5 are the ExtraColumns of PlayerRelation.GameRequests, after the id, document
    /// and friend flag at 0 to 2, so both orders must change together.
    /// </summary>
    public JsonNode? Call(FunctionCall call) => lists.Page<GameRequestListElement, GameRequestListItemElement>(
        call, PlayerRelation.GameRequests,
        (uid, inviter, isFriend, row) => new GameRequestListItemElement
        {
            friend = PlayerProfiles.ListItem<FriendListItemElement>(uid, inviter, isFriend),
            tableId = row.GetString(3),
            score = row.GetInt32(4),
            seat = row.GetInt32(5),
        });
}
