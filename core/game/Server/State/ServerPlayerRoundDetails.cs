/*
 * Gathers one player's hand, calls, exchange and button flags for a round. The state guards read
 * these fields to see whether all players are ready for the next move.
 */
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Server.State;

/// <summary>What the server knows of one player in the round in progress.</summary>
public class ServerPlayerRoundDetails
{
    public List<CardElement>? cards;
    /// <summary>
    /// Grows by the trick's points in GiveTrickTo and is shared out between the teams at scoring.
    /// </summary>
    public int pointsEarned;
    public bool continuePressed;
    public bool grandSaid;
    public bool tichuSaid;
    public bool readyToExchange;
    /// <summary>
    /// Null means not sent yet; the exchange waits until no player has null here.
    /// </summary>
    public Dictionary<string, CardElement>? threeCardsSent;
    public Dictionary<string, CardElement>? threeCardsThatServerSent;
    public bool collectedPressed;
    public bool willThrowBomb;
    public int numOfCardsUnchecked;

    public override string ToString() => FieldsText.Of(
        ("cards", cards.ToStr()), ("pointsEarned", pointsEarned),
        ("continuePressed", continuePressed), ("grandSaid", grandSaid), ("tichuSaid", tichuSaid),
        ("readyToExchange", readyToExchange), ("threeCardsSent", threeCardsSent?.ToStr()),
        ("threeCardsThatServerSent", threeCardsThatServerSent?.ToStr()), ("collectedPressed", collectedPressed),
        ("willThrowBomb", willThrowBomb), ("numOfCardsUnchecked", numOfCardsUnchecked));
}
