/*
 * Joins a player's place at the table with his hand and flags for the current round.
 */
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Server.State;

public class ServerGameStatePlayer
{
    public string id;
    /// <summary>
    /// Counted from 1: the turn order subtracts one to get a zero-based place.
    /// </summary>
    public byte seat;
    public PlayerGlobalGameDetails? globalGameDetails;
    public ServerPlayerRoundDetails roundDetails = new();
    public int teamId;
    public bool startPressed;

    public ServerGameStatePlayer(string id, byte seat)
    {
        this.id = id;
        this.seat = seat;
    }

    /// <summary>
    /// A hand not yet dealt is null and counts as zero cards, the same as one played out.
    /// </summary>
    public int NumOfCards => roundDetails.cards?.Count ?? 0;

    public bool HoldsCards => NumOfCards > 0;

    public override string ToString() => FieldsText.Of(
        ("id", id), ("seat", seat), ("globalGameDetails", globalGameDetails), ("roundDetails", roundDetails),
        ("teamId", teamId), ("startPressed", startPressed));
}
