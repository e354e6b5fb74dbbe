using Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

/// <summary>A creator of a real kind: cards its kind's checker refuses give an Unknown core.</summary>
public abstract class CheckedPlayCoreInfoCreator(PlayType type) : IPlayCoreInfoCreator
{
    private readonly IPlayTypeChecker _checker = AllPlayTypeCheckers.GetBy(type);

    protected PlayType Type { get; } = type;

    public PlayCoreInfo Create<TC>(IReadOnlyList<TC> cards) where TC : ICard =>
        _checker.Is(cards) ? CreateChecked(cards) : PlayCoreInfo.CreateUnknown();

    protected abstract PlayCoreInfo CreateChecked<TC>(IReadOnlyList<TC> cards) where TC : ICard;

    protected PlayCoreInfo Valid<TC>(IReadOnlyList<TC> cards, float max) where TC : ICard =>
        PlayCoreInfo.CreateValid((byte)cards.Count, Type, max);

    protected static int FirstValueBesidesPhoenix<TC>(IReadOnlyList<TC> cards) where TC : ICard =>
        cards.First(card => !card.IsPhoenix).Value;

    /// <summary>A card's value, the Phoenix's the value it stands for; it must stand for one here.</summary>
    protected static int ValueWithAlias<TC>(TC card, string missingAliasMessage) where TC : ICard =>
        card.IsPhoenix ? card.Alias ?? throw new InvalidOperationException(missingAliasMessage) : card.Value;
}
