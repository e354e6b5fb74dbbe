using Tovrin.DelvoraCore.AI.WinAnalyzing;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Evaluators;
using Tovrin.DelvoraCore.PlaySelect;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>
/// The shared tools and exactly one instance of every rule in use, made once on first use and never changed;
/// the rule lists refer to rules by these field names. Fields initialise in declaration order, so every rule
/// comes after the tools it is given.
/// </summary>
public static class Rules
{
    public static readonly FirstBestOrFirstBeatingSupplier FirstBestOrFirstBeatingSupplier = new();

    public static readonly IPlayBeater PlayBeater = global::Tovrin.DelvoraCore.Beat.PlayBeater.Instance;

    public static readonly PlaySelectorProvider PlaySelectorProvider = new();

    public static readonly IPlaySelector PlaySelector = new PlaySelector(PlaySelectorProvider);

    public static readonly IBestPlaysBreaker BestPlaysBreaker = new BestPlaysBreaker();

    public static readonly IUnbeatableAnalyzer UnbeatableAnalyzer = new UnbeatableAnalyzer();

    public static readonly IPlayEvaluator PlayEvaluator = new PlayEvaluator();

    public static readonly IMoreThanOneOpponentsEmptyPlayWinAnalyzer MoreThanOneOpponentsEmptyPlayWinAnalyzer =
        new MoreThanOneOpponentsEmptyPlayWinAnalyzer(UnbeatableAnalyzer, BestPlaysBreaker);

    public static readonly IMoreThanOneOpponentsSpecificPlayWinAnalyzer MoreThanOneOpponentsSpecificPlayWinAnalyzer =
        new MoreThanOneOpponentsSpecificPlayWinAnalyzer(
            UnbeatableAnalyzer, BestPlaysBreaker, PlayBeater, MoreThanOneOpponentsEmptyPlayWinAnalyzer);

    public static readonly ITwoPlayersEmptyPlayWinAnalyzer TwoPlayersEmptyPlayWinAnalyzer = new TwoPlayersEmptyPlayWinAnalyzer();

    public static readonly ITwoPlayersSpecificPlayWinAnalyzer TwoPlayersSpecificPlayWinAnalyzer = new TwoPlayersSpecificPlayWinAnalyzer();

    public static readonly SmallDiffAnalyzer SmallDiffAnalyzer = new();

    public static readonly PlayerPassedCauseUnableToBeatAnalyzer PlayerPassedCauseUnableToBeatAnalyzer = new();
}
