using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Server.State;

/// <summary>What the server knows of one player in the round in progress.</summary>
public class ServerPlayerRoundDetails
{
    public List<CardElement>? cards;
    public int pointsEarned;
    public bool continuePressed;
    public bool grandSaid;
    public bool tichuSaid;
    public bool readyToExchange;
    public Dictionary<string, CardElement>? threeCardsSent;
    public Dictionary<string, CardElement>? threeCardsThatServerSent;
    public bool collectedPressed;
    public bool willThrowBomb;
    public int numOfCardsUnchecked;

    public override string ToString() => FieldsText.Of(
        ("cards", cards == null ? null : string.Join(", ", cards)), ("pointsEarned", pointsEarned),
        ("continuePressed", continuePressed), ("grandSaid", grandSaid), ("tichuSaid", tichuSaid),
        ("readyToExchange", readyToExchange), ("threeCardsSent", MapText(threeCardsSent)),
        ("threeCardsThatServerSent", MapText(threeCardsThatServerSent)), ("collectedPressed", collectedPressed),
        ("willThrowBomb", willThrowBomb), ("numOfCardsUnchecked", numOfCardsUnchecked));

    private static string? MapText(Dictionary<string, CardElement>? map) =>
        map == null ? null : string.Join(", ", map.Select(entry => entry.Key + ":" + entry.Value));
}
