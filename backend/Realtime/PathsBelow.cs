namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// The paths below a node, as one range of texts: "0" follows "/" in every ordering of text, so everything that
/// starts with "node/" lies between "node/" and "node0", and of the rest only the sibling named "node0" itself.
/// </summary>
public static class PathsBelow
{
    public static (string From, string To) Range(string path) => (path + "/", path + "0");

    public static List<string> In(SortedSet<string> paths, string path)
    {
        var (from, to) = Range(path);
        return paths.GetViewBetween(from, to).Where(other => other.StartsWith(from, StringComparison.Ordinal)).ToList();
    }
}
