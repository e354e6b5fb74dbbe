namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>
/// What a client may read and write of the tree: a table's nodes only while seated at it, of the cards only its own,
/// and of writes only new chat lines.
/// </summary>
public sealed class TreeAccessRules(RealtimeTree tree)
{
    public bool CanRead(string uid, TreePath path)
    {
        var s = path.Segments;
        if (s.Count < 3 || s[0] != "tables" || !IsSeated(uid, s[1]))
        {
            return false;
        }

        return s[2] switch
        {
            "gameRefs" or "players" or "chat" => true,
            "games" => s.Count >= 5 && (s[4] == "state" || (s[4] == "rounds" && CanReadRound(uid, s.Skip(6).ToList()))),
            _ => false,
        };
    }

    public bool CanPushChat(string uid, TreePath path) =>
        path.Segments is ["tables", var table, "chat", _] && IsSeated(uid, table);

    private static bool CanReadRound(string uid, List<string> rest) => rest switch
    {
        ["messages", ..] => true,
        ["distribution", "first8", var owner, ..] => owner == uid,
        ["threecards", var owner, ..] => owner == uid,
        _ => false,
    };

    private bool IsSeated(string uid, string table) => tree.Exists(TreePath.Of("tables", table, "players", uid));
}
