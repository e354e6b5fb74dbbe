namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>
/// A list of other players that each user has: the SQL table holding it, its owner and player columns, the further
/// columns of a row, and the notification counter that counts its news. Only these constants enter SQL texts.
/// </summary>
public sealed record PlayerRelation(string Table, string OwnerColumn, string PlayerColumn, string ExtraColumns, string Counter)
{
    public static readonly PlayerRelation Friends = new("friendships", "uid", "friend_uid", "", "friendAccept");

    public static readonly PlayerRelation FriendRequests = new("friend_requests", "target_uid", "requester_uid", "", "friendRequest");

    public static readonly PlayerRelation GameRequests =
        new("game_requests", "invitee_uid", "inviter_uid", ", r.table_id, r.score, r.seat", "gameRequest");
}
