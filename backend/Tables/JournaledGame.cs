using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>What a game's journal held when it was read back: its seats, its deals and its accepted messages, in order.</summary>
public sealed record JournaledGame(
    IReadOnlyList<(string Uid, byte Seat)> Seats,
    IReadOnlyList<List<List<Card>>> Deals,
    IReadOnlyList<Message> Messages);
