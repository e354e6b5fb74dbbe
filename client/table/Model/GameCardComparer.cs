using Tovrin.DelvoraCore.Cards;

namespace Tovrin.Delvora.Scenes.Gaming.Models;

/// <summary>Hand cards by value, then colour number: the order in which the hand container sorts what it adds.</summary>
public sealed class GameCardComparer : IComparer<GameCard>
{
    public static readonly GameCardComparer Instance = new();

    private GameCardComparer()
    {
    }

    public int Compare(GameCard? x, GameCard? y) => Card.ValueColorComparer.Compare(x, y);
}
