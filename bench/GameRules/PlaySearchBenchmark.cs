/*
 * Times two queries on the same random 14-card hands, separately for each kind of play on the
 * table. Setup looks up the low play for the current TableKind, deals the hands and makes for each
 * a variant of that play carrying a random wish. GetAllBeatings then answers the plain play, and
 * WishCheck uses the variant stored at the hand's index.
 */
using BenchmarkDotNet.Attributes;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Bench.GameRules;

/// <summary>
/// Every answer of a 14-card hand to a low play of each kind (so most of the hand answers), and the wish check against
/// the same play, over seeded deals.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PlaySearchBenchmark
{
    private const int HandCount = 1024;

    private static readonly Dictionary<PlayType, IPlayInfo> LowPlays = new()
    {
        [PlayType.Single] = PlayInfo.Single(2, 0, 0, false),
        [PlayType.Double] = PlayInfo.Double(2, 0, 0, false),
        [PlayType.Triple] = PlayInfo.Triple(2, 0, 0, false),
        [PlayType.FullHouse] = PlayInfo.FullHouse(2, 0, 0, false),
        [PlayType.SimpleRow] = PlayInfo.SimpleRow(6, 5, 0, 0, false),
        [PlayType.DoublesInRow] = PlayInfo.DoublesInRow(3, 2, 0, 0, false),
        [PlayType.Bomb4] = PlayInfo.Bomb4(2, 0, 0),
        [PlayType.BombRow] = PlayInfo.BombRow(6, 5, 0, 0),
    };

    private readonly List<ICard>[] _hands = new List<ICard>[HandCount];
    private readonly IPlayInfo[] _wishedTables = new IPlayInfo[HandCount];
    private IPlayInfo _table = PlayInfo.CreateEmpty(0);
    private int _next;

    [Params(PlayType.Single, PlayType.Double, PlayType.Triple, PlayType.FullHouse, PlayType.SimpleRow,
        PlayType.DoublesInRow, PlayType.Bomb4, PlayType.BombRow)]
    public PlayType TableKind { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(2026);
        // A kind listed in Params but missing from LowPlays would throw here, so the two must
        // change together.
        _table = LowPlays[TableKind];
        for (var i = 0; i < HandCount; i++)
        {
            _hands[i] = [.. Card.CardFactory.GetCopy().OrderBy(_ => random.Next()).Take(14)];
            // The upper bound is left out, so wishes run from 2 to 14.
            var wish = (byte)random.Next(2, 15);
            _wishedTables[i] = new PlayInfo(_table.NumOfCards, _table.Type, _table.Max, wish, 0, false, false);
        }
    }

    [Benchmark]
    public List<PlayInfoCards> GetAllBeatings() => PlayBeater.Instance.GetAllBeatings(_hands[_next++ % HandCount], _table);

    [Benchmark]
    public bool WishCheck()
    {
        // The index is taken once because a hand and its wish belong together; advancing the
        // counter for each array would pair different deals.
        var i = _next++ % HandCount;
        return MustNumberAnalyzer.Instance.CheckPossiblePlaysWithWishedNumber(_hands[i], _wishedTables[i]);
    }
}
