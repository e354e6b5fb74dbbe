using Tovrin.DelvoraCore.AI.WinAnalyzing;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Tests.Ai.AI.WinAnalyzing;

/// <summary>
/// A two-player position drawn from a seed: two sorted hands of 2 to 14 cards, a table play taken from the
/// breakdown of a third hand, the Dogs flag and, now and then, a depth below the rules' one.
/// </summary>
public sealed class SeededSearchPosition
{
    private static readonly BestPlaysBreaker Breaker = new();

    private SeededSearchPosition(List<ICard> mine, List<ICard> theirs, IPlayInfo table, bool withDogsYouPlayAgain, uint depth)
    {
        Mine = mine;
        Theirs = theirs;
        Table = table;
        WithDogsYouPlayAgain = withDogsYouPlayAgain;
        Depth = depth;
    }

    public List<ICard> Mine { get; }

    public List<ICard> Theirs { get; }

    public IPlayInfo Table { get; }

    public bool WithDogsYouPlayAgain { get; }

    public uint Depth { get; }

    public static SeededSearchPosition FromSeed(int seed)
    {
        var random = new Random(seed);
        var deck = Card.CardFactory.GetCopy().OrderBy(_ => random.Next()).Cast<ICard>().ToList();
        var mineCount = random.Next(2, 15);
        var theirsCount = random.Next(2, 15);
        var mine = deck.Take(mineCount).Order().ToList();
        var theirs = deck.Skip(mineCount).Take(theirsCount).Order().ToList();
        var third = deck.Skip(mineCount + theirsCount).Take(random.Next(2, 15)).Order().ToList();
        // A kind first, then a play of it, so that the few longer plays of a breakdown come up as often as singles.
        var tableKinds = Breaker.Break(third).Where(play => !play.PlayInfo.IsDogs).GroupBy(play => play.PlayInfo.Type).ToList();
        var tableKind = tableKinds[random.Next(tableKinds.Count)].ToList();
        var table = tableKind[random.Next(tableKind.Count)].PlayInfo;
        var withDogsYouPlayAgain = random.Next(2) == 0;
        var depth = random.Next(4) == 0 ? (uint)random.Next(2, (int)OneOpponentWinAnalysisDepth.Depth) : OneOpponentWinAnalysisDepth.Depth;
        return new SeededSearchPosition(mine, theirs, table, withDogsYouPlayAgain, depth);
    }

    /// <summary>The same position with every card of both hands replaced, the table play kept.</summary>
    public SeededSearchPosition WithCards(Func<ICard, ICard> replace) =>
        new([.. Mine.Select(replace)], [.. Theirs.Select(replace)], Table, WithDogsYouPlayAgain, Depth);

    /// <summary>
    /// The same position with the other hand also told of copies of the first cards of this one, as a seat may be
    /// told of cards it holds itself.
    /// </summary>
    public SeededSearchPosition WithTheirsRepeatingMine(int count) =>
        new(Mine, [.. Theirs, .. Mine.Take(count).Select(card => new Card(card))], Table, WithDogsYouPlayAgain, Depth);

    /// <summary>The leading search and the answering search of the position, the whole tree without a budget, as one text.</summary>
    public string Answers(TwoPlayersEmptyPlayWinAnalyzer leading, TwoPlayersSpecificPlayWinAnalyzer answering) =>
        WinAnalysisText.Of(leading.Analyze(Mine, Theirs, WithDogsYouPlayAgain, Depth, OneOpponentWinAnalysisBudget.Unbounded, out _))
        + " / "
        + WinAnalysisText.Of(answering.Analyze(Mine, Theirs, Table, WithDogsYouPlayAgain, Depth, OneOpponentWinAnalysisBudget.Unbounded, out _));
}
