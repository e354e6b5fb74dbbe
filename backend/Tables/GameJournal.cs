using System.Globalization;
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Functions;
using Tovrin.Delvora.Backend.Realtime;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>
/// The server's own account of the game in progress, enough to rebuild it after a restart: the seats, every deal and
/// every accepted seat message, in order. Its entries go out in the batch of the nodes they caused, so that the two
/// never disagree after a crash; it is a table child that the access rules give to no client.
/// </summary>
public sealed class GameJournal(TablePaths paths)
{
    private int _deals;
    private int _messages;

    /// <summary>Starts the journal afresh, dropping whatever an earlier game left.</summary>
    public TreeWrite Started(IEnumerable<(string Uid, byte Seat)> seats) => TreeWrite.Set(paths.Journal, new JsonObject
    {
        ["seats"] = new JsonObject(seats.Select(seat => KeyValuePair.Create(seat.Uid, (JsonNode?)seat.Seat))),
    });

    public TreeWrite Dealt(List<List<Card>> hands) =>
        TreeWrite.Set(Entry("deals", _deals++), Records.ToNode(hands.Select(hand => hand.Select(CardElement.FromCard))));

    public TreeWrite Accepted(Message message) => TreeWrite.Set(Entry("messages", _messages++), Records.ToNode(message));

    /// <summary>The journal of the table's game in progress, or none.</summary>
    public static JournaledGame? Read(RealtimeTree tree, TablePaths paths)
    {
        if (tree.Read(paths.Journal) is not JsonObject journal || journal["seats"] is not JsonObject seats)
        {
            return null;
        }

        return new JournaledGame(
            seats.Select(seat => (seat.Key, seat.Value!.GetValue<byte>())).ToList(),
            Entries(journal, "deals").Select(Records.From<List<List<CardElement>>>)
                .Select(hands => hands.Select(hand => hand.Select(CardElement.ToCard).ToList()).ToList()).ToList(),
            Entries(journal, "messages").Select(Records.From<Message>).ToList());
    }

    private TreePath Entry(string kind, int index) => paths.Journal.Child(kind + "/" + index.ToString("D6", CultureInfo.InvariantCulture));

    private static IEnumerable<JsonNode> Entries(JsonObject journal, string kind) => journal[kind] is JsonObject entries
        ? entries.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => entry.Value!)
        : [];
}
