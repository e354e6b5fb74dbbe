using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

internal static class SpecialCards
{
    /// <summary>The Dragon, the Dogs and the Mahjong: cards that never pair, not even with the Phoenix.</summary>
    public static bool NeverPairs<TC>(TC card) where TC : ICard =>
        card.Value is CardInformation.DragonNumber or CardInformation.DogsNumber or CardInformation.MahjongValue;
}
