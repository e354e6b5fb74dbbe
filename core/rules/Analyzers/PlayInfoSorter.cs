using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers;

public class PlayInfoSorter
{
    /// <summary>Kind, then floored height, then card count; equal plays keep their order.</summary>
    public List<PlayInfoCards> SortByTypeAndMax(List<PlayInfoCards> plays) =>
        plays.OrderBy(play => play.PlayInfo).ToList();
}
