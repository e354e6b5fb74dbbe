/*
 * Turns several value rows into card rows by passing each to the injected mapper and joining the
 * results in row order; with none injected, SingleRowMapper does the work.
 */
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlayTools.Row;

public class MultipleSingleRowMapper(ISingleValueRowCardRowMapper singleValueRowCardRowMapper)
{
    public MultipleSingleRowMapper() : this(new SingleRowMapper())
    {
    }

    public ISingleValueRowCardRowMapper SingleValueRowCardRowMapper { get; } = singleValueRowCardRowMapper;

    public virtual List<List<ICard>> ApplyMapping(IReadOnlyDictionary<int, List<ICard>> valueToCardListMap, IEnumerable<List<int>> valueRows) =>
        [.. valueRows.SelectMany(row => SingleValueRowCardRowMapper.ApplyMapping(valueToCardListMap, row))];
}
