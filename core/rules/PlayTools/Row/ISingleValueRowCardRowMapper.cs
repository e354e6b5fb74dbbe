using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlayTools.Row;

/// <summary>Realises one value row with the cards of a hand.</summary>
public interface ISingleValueRowCardRowMapper
{
    List<List<ICard>> ApplyMapping(IReadOnlyDictionary<int, List<ICard>> valueToCardListMap, List<int> valueRow);
}
