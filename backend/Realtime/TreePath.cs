/*
 * Holds an immutable path both as segments and as joined text. Parse checks each segment, and Of
 * and Child go through it, so a segment is never empty and never contains a slash. Text therefore
 * identifies the path, and equality and hashing rest on it alone.
 */
namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>A node's address in the realtime tree; a leading or trailing "/" addresses the same node.</summary>
public sealed class TreePath : IEquatable<TreePath>
{
    private static readonly char[] ForbiddenCharacters = ['.', '#', '$', '[', ']'];

    private TreePath(IReadOnlyList<string> segments)
    {
        Segments = segments;
        Text = string.Join('/', segments);
    }

    public static TreePath Root { get; } = new([]);

    public IReadOnlyList<string> Segments { get; }

    public string Text { get; }

    public static TreePath Parse(string text)
    {
        // Dropping empty entries makes "/a//b/" the segments a and b, with Text "a/b".
        var segments = text.Split('/', StringSplitOptions.RemoveEmptyEntries);
        foreach (var segment in segments)
        {
            if (segment.IndexOfAny(ForbiddenCharacters) >= 0 || segment.Length > 200)
            {
                throw new ArgumentException("Invalid path segment: " + segment);
            }
        }

        return new TreePath(segments);
    }

    /// <summary>
    /// Joined and parsed again, so an argument "a/b" becomes two segments and an empty one
    /// disappears.
    /// </summary>
    public static TreePath Of(params string[] segments) => Parse(string.Join('/', segments));

    public TreePath Child(string relative) => Parse(Text + "/" + relative);

    public bool Equals(TreePath? other) => other is not null && Text == other.Text;

    public override bool Equals(object? obj) => Equals(obj as TreePath);

    public override int GetHashCode() => Text.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => "/" + Text;
}
