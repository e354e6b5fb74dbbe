using Tovrin.Engine.Raylib.Sprites.Emblems;
using RlColor = Raylib_cs.Color;

namespace Tovrin.Engine.Raylib.Sprites.Cards;

/// One of the four main colours: the id prefix of its cards, its ink and its emblem.
public sealed record CardSuit(string Id, RlColor Ink, IEmblem Emblem)
{
    public static IReadOnlyList<CardSuit> All { get; } =
    [
        new("blue", CardPalette.Blue, new PagodaEmblem()),
        new("red", CardPalette.Red, new StarEmblem()),
        new("black", CardPalette.Black, new SwordEmblem()),
        new("green", CardPalette.Green, new JadeEmblem(CardPalette.Paper)),
    ];
}
