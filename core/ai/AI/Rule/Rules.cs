/*
 * Wires the rules to their tools by hand: the basic tools come first, then the win analyzers built
 * from them, then the rules, which receive what they need through their constructors. A field read
 * before its own initializer has run is null, and this compiles without an error, so a new tool
 * belongs above its first user. Everything is static, so state kept in a tool is common to all
 * games in the process, and a constructor that throws here makes the whole class unusable.
 */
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
/// comes after the tools it is given. The rules share one breaker: it keeps the last hands it divided, so the
/// rules of one advice divide the hand once.
/// </summary>
public static class Rules
{
    /// <summary>
    /// Within this class only IfRightHasFewCardsLeftBeat is given this supplier.
    /// </summary>
    public static readonly FirstBestOrFirstBeatingSupplier FirstBestOrFirstBeatingSupplier = new();

    /// <summary>
    /// Inside this class the simple name PlayBeater means this field, so the type has to be written
    /// with its full name.
    /// </summary>
    public static readonly IPlayBeater PlayBeater = global::Tovrin.DelvoraCore.Beat.PlayBeater.Instance;

    public static readonly PlaySelectorProvider PlaySelectorProvider = new();

    /// <summary>
    /// Finds the pairs and triples for PlayForEmptySomethingThatOpPlayerDidntPassOnRule, the one
    /// rule here that takes it.
    /// </summary>
    public static readonly IPlaySelector PlaySelector = new PlaySelector(PlaySelectorProvider);

    /// <summary>
    /// A rule that made its own breaker would divide the same hand again, so pass this one to each
    /// rule that needs a breakdown.
    /// </summary>
    public static readonly IBestPlaysBreaker BestPlaysBreaker = new BestPlaysBreaker();

    /// <summary>
    /// Built on the shared beater and breaker, so its idea of what beats what agrees with that of
    /// the rules.
    /// </summary>
    public static readonly IUnbeatableAnalyzer UnbeatableAnalyzer = new UnbeatableAnalyzer(PlayBeater, BestPlaysBreaker);

    /// <summary>
    /// Four rules take this evaluator, so they grade the table play on one and the same scale.
    /// </summary>
    public static readonly IPlayEvaluator PlayEvaluator = new PlayEvaluator();

    /// <summary>
    /// Judges a hand that leads. It must stand above the next analyzer, which calls it for the
    /// cards left after an answer.
    /// </summary>
    public static readonly IMoreThanOneOpponentsEmptyPlayWinAnalyzer MoreThanOneOpponentsEmptyPlayWinAnalyzer =
        new MoreThanOneOpponentsEmptyPlayWinAnalyzer(UnbeatableAnalyzer, BestPlaysBreaker);

    /// <summary>
    /// Judges an answer to the table play in two steps: an unbeatable answer first, then the
    /// analyzer above for the rest of the hand.
    /// </summary>
    public static readonly IMoreThanOneOpponentsSpecificPlayWinAnalyzer MoreThanOneOpponentsSpecificPlayWinAnalyzer =
        new MoreThanOneOpponentsSpecificPlayWinAnalyzer(
            UnbeatableAnalyzer, BestPlaysBreaker, PlayBeater, MoreThanOneOpponentsEmptyPlayWinAnalyzer);

    /// <summary>
    /// The parameterless constructor makes a breaker, an unbeatable analyzer and a specific-play
    /// analyzer of its own, so this search does not use the shared ones above.
    /// </summary>
    public static readonly ITwoPlayersEmptyPlayWinAnalyzer TwoPlayersEmptyPlayWinAnalyzer = new TwoPlayersEmptyPlayWinAnalyzer();

    /// <summary>
    /// A separate instance from the one that TwoPlayersEmptyPlayWinAnalyzer creates for itself, so
    /// replacing this field does not change the search for a lead.
    /// </summary>
    public static readonly ITwoPlayersSpecificPlayWinAnalyzer TwoPlayersSpecificPlayWinAnalyzer = new TwoPlayersSpecificPlayWinAnalyzer();

    /// <summary>
    /// Compares floored heights of two singles, pairs or triples of the same type: a 6 over a 3 is
    /// a small difference, a 7 over a 4 is not, because the candidate must stay below 7.
    /// </summary>
    public static readonly SmallDiffAnalyzer SmallDiffAnalyzer = new();

    /// <summary>
    /// Three rules ask this analyzer whether a player's earlier pass means that he cannot beat, so
    /// they read the passes of a trick in the same way.
    /// </summary>
    public static readonly PlayerPassedCauseUnableToBeatAnalyzer PlayerPassedCauseUnableToBeatAnalyzer = new();

    public static readonly IAiRule BeatRule = new BeatRule(PlayBeater);

    public static readonly IAiRule IfBigChanceOfWinningPlayForEmpty = new IfBigChanceOfWinningPlayForEmpty();

    public static readonly IAiRule IfCurrentIsLowSingleAndOpHas1CardAndDidntPassBeforePass =
        new IfCurrentIsLowSingleAndOpHas1CardAndDidntPassBeforePass(PlayerPassedCauseUnableToBeatAnalyzer);

    public static readonly IAiRule IfCurrentIsSingleAndRightHas1CardBeatWithHigh = new IfCurrentIsSingleAndRightHas1CardBeatWithHigh(PlayBeater);

    public static readonly IAiRule IfCurrentPlayIsReallyHighBeatRule = new IfCurrentPlayIsReallyHighBeatRule(PlayEvaluator, PlayBeater);

    public static readonly IAiRule IfCurrentPlayLessThanSixAndOpHasTheSameNumOfCardsPassRule =
        new IfCurrentPlayLessThanSixAndOpHasTheSameNumOfCardsPassRule();

    public static readonly IAiRule IfDogsPlayRule = new IfDogsPlayRule();

    public static readonly IAiRule IfLeftHasMoreThan3CardsPass = new IfLeftHasMoreThan3CardsPass();

    public static readonly IAiRule IfLeftHasSameNumOfCardThatHePlayedTryPlayHighestRule =
        new IfLeftHasSameNumOfCardThatHePlayedTryPlayHighestRule(PlayBeater);

    public static readonly IAiRule IfLeftLeftWithOneCardBeatWithHighRule = new IfLeftLeftWithOneCardBeatWithHighRule(PlayBeater);

    public static readonly IAiRule IfLeftPlayedReallyHighPlayWithoutWinningRule =
        new IfLeftPlayedReallyHighPlayWithoutWinningRule(PlayEvaluator, PlayBeater);

    public static readonly IAiRule IfLeftPlayerNoCardsTryPlayDogsRule = new IfLeftPlayerNoCardsTryPlayDogsRule();

    public static readonly IAiRule IfLowestBestHasSmallDiffFromCurrentPlayRule =
        new IfLowestBestHasSmallDiffFromCurrentPlayRule(BestPlaysBreaker, SmallDiffAnalyzer);

    public static readonly IAiRule IfOpOneCardAndRightMorePlayOneSmallForEmpty = new IfOpOneCardAndRightMorePlayOneSmallForEmpty();

    public static readonly IAiRule IfOpOneCardPass = new IfOpOneCardPass();

    public static readonly IAiRule IfOpPlayedHighPassRule = new IfOpPlayedHighPassRule(PlayEvaluator);

    public static readonly IAiRule IfRightHasOneCardAndCurrentPlayFromOpIsLowSingleBeatWithHigh =
        new IfRightHasOneCardAndCurrentPlayFromOpIsLowSingleBeatWithHigh(PlayBeater);

    public static readonly IAiRule IfRightHasFewCardsLeftBeat = new IfRightHasFewCardsLeftBeat(FirstBestOrFirstBeatingSupplier);

    public static readonly IAiRule IfRightHasSameNumOfCardsAsCurrentThenBeatWithHigh =
        new IfRightHasSameNumOfCardsAsCurrentThenBeatWithHigh(PlayBeater);

    public static readonly IAiRule IfRightOneCardAndOpMoreMatchOpsNumOfCardsForEmpty =
        new IfRightOneCardAndOpMoreMatchOpsNumOfCardsForEmpty(BestPlaysBreaker);

    public static readonly IAiRule IfRightOneCardAndOpMoreThanOnePlayDogs = new IfRightOneCardAndOpMoreThanOnePlayDogs();

    public static readonly IAiRule IfRightOneCardPlayHighestSingleForEmptyPlayRule =
        new IfRightOneCardPlayHighestSingleForEmptyPlayRule(BestPlaysBreaker);

    public static readonly IAiRule IfRightOneCardThrowMoreThanOneForEmptyPlayRule =
        new IfRightOneCardThrowMoreThanOneForEmptyPlayRule(BestPlaysBreaker);

    public static readonly IAiRule IfRightPlayerSameCardsAsCurrentPlayBeatRule = new IfRightPlayerSameCardsAsCurrentPlayBeatRule(PlayBeater);

    public static readonly IAiRule IfRightPlayerSameCardsAsCurrentPlayPlayLowestBestRule =
        new IfRightPlayerSameCardsAsCurrentPlayPlayLowestBestRule(BestPlaysBreaker, PlayBeater);

    public static readonly IAiRule IfTeamPlayerUpToThreeCardsPlayDogsRule = new IfTeamPlayerUpToThreeCardsPlayDogsRule();

    /// <summary>
    /// Takes the analyzer for leading, which needs no table play; the next rule takes the one for
    /// answering.
    /// </summary>
    public static readonly IAiRule IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule =
        new IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule(MoreThanOneOpponentsEmptyPlayWinAnalyzer);

    public static readonly IAiRule IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule =
        new IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule(MoreThanOneOpponentsSpecificPlayWinAnalyzer);

    /// <summary>
    /// Its analyzer answers not sure once the search has used up 1000 positions, so a long hand may
    /// bring no proof of a win.
    /// </summary>
    public static readonly IAiRule IfUnbeatableMovesForOneOpponentsAndEmptyPlayRule =
        new IfUnbeatableMovesForOneOpponentsAndEmptyPlayRule(TwoPlayersEmptyPlayWinAnalyzer);

    public static readonly IAiRule IfUnbeatableMovesForOneOpponentSpecificPlayRule =
        new IfUnbeatableMovesForOneOpponentSpecificPlayRule(TwoPlayersSpecificPlayWinAnalyzer);

    public static readonly IAiRule PassIfCurrentPlayOfTeamPlayerIsGoodRule = new PassIfCurrentPlayOfTeamPlayerIsGoodRule(PlayEvaluator);

    public static readonly IAiRule PassIfOpCanBeatAndDidntPassPreviouslyOnSimilarRule =
        new PassIfOpCanBeatAndDidntPassPreviouslyOnSimilarRule(PlayerPassedCauseUnableToBeatAnalyzer);

    public static readonly IAiRule PassIfRightCannotBeat = new PassIfRightCannotBeat();

    /// <summary>
    /// Asks about the right seat only, and gives no advice, rather than a play, when the analyzer
    /// says no.
    /// </summary>
    public static readonly IAiRule PassIfRightSeemsUnableToPlayDueToPreviousPassesRule =
        new PassIfRightSeemsUnableToPlayDueToPreviousPassesRule(PlayerPassedCauseUnableToBeatAnalyzer);

    /// <summary>
    /// Has no condition, so it gives a pass even where the conditional pass rules give no advice.
    /// </summary>
    public static readonly IAiRule PassRule = new PassRule();

    /// <summary>
    /// With false the Mahjong is led like any other play, without a wish.
    /// </summary>
    public static readonly IAiRule PlayLowestBestForEmptyPlayRule = new PlayLowestBestForEmptyPlayRule(BestPlaysBreaker, false);

    /// <summary>The same rule as <see cref="PlayLowestBestForEmptyPlayRule"/>, naming a wish when it leads the Mahjong alone.</summary>
    public static readonly IAiRule PlayLowestBestWithMahjongDemandForEmptyPlayRule = new PlayLowestBestForEmptyPlayRule(BestPlaysBreaker, true);

    /// <summary>
    /// Both tools are handed over because the parameterless constructor would make a new breaker
    /// and lose the shared division of the hand.
    /// </summary>
    public static readonly IAiRule PlayLowestBestForSpecificPlayRule = new PlayLowestBestForSpecificPlayRule(BestPlaysBreaker, PlayBeater);

    /// <summary>
    /// Here too the shared breaker is passed in place of the one the parameterless constructor
    /// would make.
    /// </summary>
    public static readonly IAiRule PlayLowestBestForEmptyPlayButWithoutDogsIfOpOneCardRule =
        new PlayLowestBestForEmptyPlayButWithoutDogsIfOpOneCardRule(BestPlaysBreaker);

    /// <summary>
    /// Its acceptance test wants two cards to remain: from a hand of five a play of three cards is
    /// accepted and a play of four is not.
    /// </summary>
    public static readonly IAiRule PlayLowestBestWithoutWinningForSpecificPlayRule =
        new PlayLowestBestWithoutWinningForSpecificPlayRule(BestPlaysBreaker, PlayBeater);

    public static readonly IAiRule PlayForEmptySomethingThatOpPlayerDidntPassOnRule =
        new PlayForEmptySomethingThatOpPlayerDidntPassOnRule(PlaySelector);
}
