using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>Groups tuples of equal cards by their value, a Phoenix among them taking the value of its partners.</summary>
public class SameKindUtils
{
    public virtual Dictionary<int, List<List<ICard>>> MapByValue(IEnumerable<List<ICard>> listOfTuples)
    {
        var byValue = new Dictionary<int, List<List<ICard>>>();
        foreach (var tuple in listOfTuples)
        {
            var value = tuple.First(card => !card.IsPhoenix).Value;
            if (!byValue.TryGetValue(value, out var tuples))
            {
                tuples = [];
                byValue.Add(value, tuples);
            }

            tuples.Add(tuple);
        }

        return byValue;
    }
}
