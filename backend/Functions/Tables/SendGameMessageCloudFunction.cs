using System.Text.Json.Nodes;
using Tovrin.Common;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Tables;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Backend.Functions.Tables;

/// <summary>
/// "messages": one table message of the caller, at the caller's own table. Its effects are in the tree before the
/// answer; a refusal answers the table's numbered error as JSON.
/// </summary>
public sealed class SendGameMessageCloudFunction(TableDirectory tables, RateLimiters limiters) : ICloudFunction
{
    /// <summary>The kinds a seat may send; the others are the table's own.</summary>
    private static readonly HashSet<MessageType> SeatKinds =
    [
        MessageType.StartPressed, MessageType.ContinuePressed, MessageType.GrandPressed, MessageType.TichuPressed,
        MessageType.NumOfCards, MessageType.ReadyToGive, MessageType.ThreeCardsExchange, MessageType.CollectPressed,
        MessageType.Play, MessageType.Pass, MessageType.Dragon, MessageType.WillThrowBomb,
    ];

    public string Name => "messages";

    public JsonNode? Call(FunctionCall call)
    {
        var message = new Message
        {
            type = (MessageType)call.Int("type"),
            senderId = call.OptionalText("senderId"),
            value = call.OptionalText("value"),
        };
        if (message.senderId != call.CallerId)
        {
            throw Refused(GameServerErrors.UnknownSender(message.senderId));
        }

        if (!SeatKinds.Contains(message.type))
        {
            throw Refused(GameServerErrors.UnexpectedInternalError("A seat cannot send messages of type " + (int)message.type));
        }

        if (TableMessageBodies.Refusal(message) is { } unfit)
        {
            throw Refused(unfit);
        }

        // Per account and per seat: a seat that changed hands, or an account that sat down elsewhere, starts no fresh count.
        var (response, error) = tables.AtOwnTable(call.CallerId, table =>
            limiters.TableMessagesPerSeat.TryTake(call.CallerId, table.Id + "/" + table.SeatedPlayers[call.CallerId])
                ? table.Accept(message)
                : (null, GameServerErrors.UnexpectedInternalError("Too many table messages; wait a moment")));
        return error is null ? Records.ToNode(response ?? new ServerResponse()) : throw Refused(error);
    }

    private static FunctionFailure Refused(GameServerError error) => new(Json.ToJson(error));
}
