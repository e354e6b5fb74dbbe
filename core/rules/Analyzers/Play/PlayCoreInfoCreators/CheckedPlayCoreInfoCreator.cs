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

    // A core is only read into the play's description and never changes, and every breakdown and answer is
    // classified: one core per kind, count and height (in half values, for the Phoenix's) serves them all.
    private const int Kinds = (int)PlayType.BombRow + 1;
    private const int Counts = 17;
    private const int LowestHalf = 2 * CardInformation.DogsNumber;
    private const int Halves = 2 * CardInformation.DragonNumber - LowestHalf + 2;
    private static readonly PlayCoreInfo?[] Shared = new PlayCoreInfo?[Kinds * Counts * Halves];

    protected PlayCoreInfo Valid<TC>(IReadOnlyList<TC> cards, float max) where TC : ICard
    {
        var half = (int)(max * 2) - LowestHalf;
        if (cards.Count >= Counts || half < 0 || half >= Halves || half + LowestHalf != max * 2)
        {
            return PlayCoreInfo.CreateValid((byte)cards.Count, Type, max);
        }

        ref var shared = ref Shared[(((int)Type * Counts) + cards.Count) * Halves + half];
        return shared ??= PlayCoreInfo.CreateValid((byte)cards.Count, Type, max);
    }

    protected static int FirstValueBesidesPhoenix<TC>(IReadOnlyList<TC> cards) where TC : ICard =>
        cards.First(card => !card.IsPhoenix).Value;

    /// <summary>A card's value, the Phoenix's the value it stands for; it must stand for one here.</summary>
    protected static int ValueWithAlias<TC>(TC card, string missingAliasMessage) where TC : ICard =>
        card.IsPhoenix ? card.Alias ?? throw new InvalidOperationException(missingAliasMessage) : card.Value;
}
