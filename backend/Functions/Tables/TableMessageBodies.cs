using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Backend.Functions.Tables;

/// <summary>
/// How large the body of each kind of seat message can be: a message without a body carries none, and a play at
/// most a hand of cards. The table stores and repeats every message it accepts, so nothing larger gets that far.
/// </summary>
public static class TableMessageBodies
{
    public const int MaxCardsInPlay = 14;

    private static readonly Dictionary<MessageType, int> MaxLengths = new()
    {
        [MessageType.NumOfCards] = 64,
        [MessageType.ReadyToGive] = 64,
        [MessageType.Dragon] = 256,
        [MessageType.ThreeCardsExchange] = 1024,
        [MessageType.Play] = 1024,
    };

    /// <summary>The refusal of a body that does not fit its kind, or none; what a fitting body means is the table's to judge.</summary>
    public static GameServerError? Refusal(Message message)
    {
        var kind = ((int)message.type).ToString(CultureInfo.InvariantCulture);
        if (!MaxLengths.TryGetValue(message.type, out var max))
        {
            return message.value is null ? null : GameServerErrors.UnexpectedInternalError("A message of type " + kind + " carries no value");
        }

        if (message.value is not { } value)
        {
            return null;
        }

        if (value.Length > max)
        {
            return GameServerErrors.UnexpectedInternalError(
                "The value of a message of type " + kind + " is longer than " + max.ToString(CultureInfo.InvariantCulture) + " characters");
        }

        return message.type == MessageType.Play && CardsIn(value) > MaxCardsInPlay ? GameServerErrors.PlayIsNotValid : null;
    }

    private static int CardsIn(string value)
    {
        try
        {
            return JsonNode.Parse(value)?["cardsPlayed"] is JsonArray cards ? cards.Count : 0;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return 0;
        }
    }
}
