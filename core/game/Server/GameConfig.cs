using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.DelvoraCore.Server;

/// <summary>What a participant asks for when joining a table.</summary>
public readonly struct GameConfig
{
    public GameConfig(GameScore score)
        : this(score, null)
    {
    }

    public GameConfig(GameScore score, Dictionary<PovSeat, FriendListItemElement>? seatToInvitedFriend)
    {
        Score = score;
        SeatToInvitedFriend = seatToInvitedFriend;
    }

    /// <summary><see cref="GameScore.Undefined"/> leaves the table's score as it is.</summary>
    public GameScore Score { get; }

    /// <summary>Read only by the online table operations; none when no friends are invited.</summary>
    public Dictionary<PovSeat, FriendListItemElement>? SeatToInvitedFriend { get; }

    public int ScoreInt => (int)Score;
}
