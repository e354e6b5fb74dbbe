using Tovrin.Delvora.Assets.Emblems;
using Tovrin.Engine.Primitives;

namespace Tovrin.Delvora.Assets.Cards;

/// One of the four main colours: the id prefix of its cards, its ink and its emblem.
public sealed record CardSuit(string Id, Color32 Ink, IEmblem Emblem)
{
    public static IReadOnlyList<CardSuit> All { get; } =
    [
        new("blue", CardPalette.Blue, new PagodaEmblem()),
        new("red", CardPalette.Red, new StarEmblem()),
        new("black", CardPalette.Black, new SwordEmblem()),
        new("green", CardPalette.Green, new JadeEmblem(CardPalette.Paper)),
    ];
}
