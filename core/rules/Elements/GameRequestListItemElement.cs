namespace Tovrin.DelvoraCore.Elements;

/// <summary>One invitation to a table: who invites, the table, its target score and the invitee's seat.</summary>
public sealed class GameRequestListItemElement
{
    public FriendListItemElement? friend;
    public string? tableId;
    public int score;
    public int seat;

    public override string ToString() => RecordText.Of(this);
}
