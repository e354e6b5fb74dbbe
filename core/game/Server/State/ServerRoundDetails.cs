/*
 * Tracks a round from the deal to the last card: whose turn it is, the trick on the table, and
 * flags for steps already done. Those flags keep the guards in StateQueries from asking for the
 * same step twice.
 */
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Server.State;

/// <summary>The round in progress, with the trick on the table.</summary>
public class ServerRoundDetails
{
    public string? currentPlayerId;
    public bool noOnehasPlayedYet = true;
    public ServerPlayInfo currentPlay = ServerPlayInfo.CreateEmpty(0);
    /// <summary>
    /// Kept beside the play's own copy so that the wish can be handed to the next empty trick.
    /// </summary>
    public byte mustNumber;
    public bool exchangeStarted;
    public bool threeCardsSentByServer;
    public bool notifiedFirstPlayer;
    /// <summary>
    /// Must be set before MoveTurnOnFrom runs, which looks this player up by id.
    /// </summary>
    public string? startedPlayer;
    /// <summary>
    /// Order matters: the first entry decides calls, the first two a one-two, and the last whose
    /// tricks are given away.
    /// </summary>
    public List<string> playersRowThatCameOut = [];
    public int turnPoints;
    public bool hasDistributedFirst8Cards;
    public bool willThrowBomb;

    /// <summary>Everyone after the Dragon has passed: its owner has the turn again and names the opponent who takes it.</summary>
    public bool isDragonToGiveBeingDecided =>
        !willThrowBomb && currentPlay.IsValidDragonPlay && currentPlayerId != null && currentPlayerId == startedPlayer;

    public override string ToString() => FieldsText.Of(
        ("currentPlayerId", currentPlayerId), ("noOnehasPlayedYet", noOnehasPlayedYet), ("currentPlay", currentPlay),
        ("mustNumber", mustNumber), ("exchangeStarted", exchangeStarted), ("threeCardsSentByServer", threeCardsSentByServer),
        ("notifiedFirstPlayer", notifiedFirstPlayer), ("startedPlayer", startedPlayer),
        ("playersRowThatCameOut", playersRowThatCameOut.ToStr()), ("turnPoints", turnPoints),
        ("hasDistributedFirst8Cards", hasDistributedFirst8Cards), ("willThrowBomb", willThrowBomb),
        ("isDragonToGiveBeingDecided", isDragonToGiveBeingDecided));
}
