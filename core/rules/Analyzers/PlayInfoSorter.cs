using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers;

public class PlayInfoSorter
{
    /// <summary>Kind, then floored height, then card count; equal plays keep their order. Sorts the list itself.</summary>
    public List<PlayInfoCards> SortByTypeAndMax(List<PlayInfoCards> plays)
    {
        // An insertion sort in place: a breakdown holds a handful of plays, and is sorted at every division.
        for (var i = 1; i < plays.Count; i++)
        {
            var play = plays[i];
            var j = i;
            for (; j > 0 && plays[j - 1].PlayInfo.CompareTo(play.PlayInfo) > 0; j--)
            {
                plays[j] = plays[j - 1];
            }

            plays[j] = play;
        }

        return plays;
    }
}
