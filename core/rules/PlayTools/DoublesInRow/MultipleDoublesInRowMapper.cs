/*
 * Joins the plays of several value rows into one flat list, in the order of the rows given; a row
 * given twice has its plays listed twice.
 */
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlayTools.DoublesInRow;

public class MultipleDoublesInRowMapper(DoublesInRowMapper doublesInRowMapper)
{
    public MultipleDoublesInRowMapper() : this(new DoublesInRowMapper())
    {
    }

    public DoublesInRowMapper DoublesInRowMapper { get; } = doublesInRowMapper;

    public virtual List<List<ICard>> ApplyMapping(IReadOnlyDictionary<int, List<List<ICard>>> valueToListOfDoubles, IEnumerable<List<int>> rows) =>
        [.. rows.SelectMany(row => DoublesInRowMapper.ApplyMapping(valueToListOfDoubles, row))];
}
