using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

/// <summary>
/// What a two-player search keeps while it runs. A seat facing one opponent searches on every turn, each search
/// fills a few thousand entries, so the tables are taken over by the next search on the same thread, cleared,
/// instead of being grown anew; a search started while another runs on the thread gets tables of its own.
/// </summary>
internal sealed class TwoPlayersSearchTables
{
    // A search without a budget may fill far more; its tables are left to the collector rather than kept that large.
    private const int KeptEntries = 1 << 16;

    [ThreadStatic]
    private static TwoPlayersSearchTables? t_spare;

    private TwoPlayersSearchTables()
    {
    }

    /// <summary>The tools and plays of the search, numbered once, so that no key of the tables below holds a reference.</summary>
    public List<object> Tools { get; } = [];

    public Dictionary<PlayInfo, int> Plays { get; } = [];

    public Dictionary<HandKey, IReadOnlyList<PlayInfoCards>> Breakdowns { get; } = [];

    public Dictionary<HandKey, List<PlayInfoCards>> Beatings { get; } = [];

    public Dictionary<HandKey, bool> Unbeatable { get; } = [];

    public Dictionary<PositionKey, WinAnalysis> Analyses { get; } = [];

    /// <summary>Every hand left after a play, one list per set of cards.</summary>
    public Dictionary<ulong, List<ICard>> HandsByMask { get; } = [];

    /// <summary>The mask of every hand list the search has met.</summary>
    public Dictionary<IReadOnlyList<ICard>, ulong> Masks { get; } = new(ReferenceEqualityComparer.Instance);

    public static TwoPlayersSearchTables Take()
    {
        var tables = t_spare ?? new TwoPlayersSearchTables();
        t_spare = null;
        return tables;
    }

    /// <summary>Hands the tables back, empty, so that nothing of the search outlives it.</summary>
    public void Give()
    {
        var entries = Analyses.Count + Masks.Count + HandsByMask.Count + Unbeatable.Count + Beatings.Count + Breakdowns.Count;
        Tools.Clear();
        Plays.Clear();
        Breakdowns.Clear();
        Beatings.Clear();
        Unbeatable.Clear();
        Analyses.Clear();
        HandsByMask.Clear();
        Masks.Clear();
        if (entries <= KeptEntries)
        {
            t_spare = this;
        }
    }

    /// <summary>A hand with the tool that looked at it and, for answers and the unbeatable test, the play.</summary>
    public readonly record struct HandKey(ulong Hand, int Tool, int Play);

    /// <summary>A position: both hands, the play to answer or none, the depth, and the analyzer with the Dogs flag.</summary>
    public readonly record struct PositionKey(ulong Mine, ulong Opponent, int Play, uint Depth, int AnalyzerAndDogs);
}
