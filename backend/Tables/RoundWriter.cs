/*
 * Translates one batch of deliveries into tree writes, which it returns without committing.
 * TableGame calls it after each message its server handles, then clears the batch. The round
 * number and the receivers already dealt to carry over between calls, so an instance serves a
 * single game and needs the batches in delivery order.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Functions;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.Actions;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>
/// Turns what a game's server delivered to its seats into the round nodes the clients listen to: each seat's own
/// first eight and exchanged cards, and one entry per table message however many seats heard it.
/// </summary>
public sealed class RoundWriter(TablePaths paths, string gameId, ServerKeys keys)
{
    private readonly HashSet<string> _dealtThisRound = [];

    public int Round { get; private set; }

    public List<TreeWrite> Translate(IEnumerable<(string Receiver, Message Message)> deliveries)
    {
        var writes = new List<TreeWrite>();
        // Compared by reference within this call: one message object heard by four seats gives one
        // entry, two separate messages with equal content give two.
        var written = new HashSet<Message>(ReferenceEqualityComparer.Instance);
        foreach (var (receiver, message) in deliveries)
        {
            switch (message.type)
            {
                case MessageType.DistributionFirst8:
                    // A second first eight for the same receiver opens the next round: after A, B,
                    // C and D in round 0, A's next one moves Round to 1 before its path is built.
                    if (!_dealtThisRound.Add(receiver))
                    {
                        Round++;
                        _dealtThisRound.Clear();
                        _dealtThisRound.Add(receiver);
                    }

                    writes.Add(TreeWrite.Set(paths.FirstEight(gameId, Round, receiver), Body(message)["cards"]?.DeepClone()));
                    break;
                case MessageType.ThreeCardsExchange:
                    writes.Add(TreeWrite.Set(paths.ThreeCards(gameId, Round, receiver), Body(message)["userIdToCard"]?.DeepClone()));
                    break;
                default:
                    if (written.Add(message))
                    {
                        writes.Add(TreeWrite.Set(paths.RoundMessage(gameId, Round, keys.Next()), Entry(message)));
                    }

                    break;
            }
        }

        return writes;
    }

    private static JsonObject Body(Message message) => JsonNode.Parse(message.value ?? "{}")!.AsObject();

    /// <summary>
    /// A message without a sender is recorded under the server's id.
    /// </summary>
    private static JsonNode? Entry(Message message) => Records.ToNode(new Message
    {
        type = message.type,
        senderId = message.senderId ?? NotifyFirstPlayerServerAction.ServerId,
        value = message.value,
    });
}
