using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

internal static class SpecialCards
{
    /// <summary>The Dragon, the Dogs and the Mahjong: cards that never pair, not even with the Phoenix.</summary>
    public static bool NeverPairs<TC>(TC card) where TC : ICard =>
        card.Value is CardInformation.DragonNumber or CardInformation.DogsNumber or CardInformation.MahjongValue;

    /// <summary>The Dogs, the Dragon, the Mahjong and the Phoenix: none belongs to a group of equal plain values.</summary>
    public static bool IsSpecial<TC>(TC card) where TC : ICard => card.IsDogs || card.IsDragon || card.IsMahjong || card.IsPhoenix;
}
