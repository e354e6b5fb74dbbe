/*
 * Grades a play by first asking the analyzer whether the cards left can beat it, and only then by
 * fixed limits on bomb, card count and height. The tests run from strongest to weakest, so the
 * first match decides.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Evaluators;

public class PlayEvaluator : IPlayEvaluator
{
    private const int MaxCardsOfMediumPlay = 5;
    private const int HighAbove = 10;
    private const int MediumAbove = 5;

    public PlayEvaluator()
        : this(new UnbeatableAnalyzer())
    {
    }

    public PlayEvaluator(IUnbeatableAnalyzer unbeatableAnalyzer)
    {
        UnbeatableAnalyzer = unbeatableAnalyzer;
    }

    public IUnbeatableAnalyzer UnbeatableAnalyzer { get; }

    public PlayEvaluation Evaluate<TP>(IPlayInfo playInfoToEvaluate, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        if (UnbeatableAnalyzer.IsUnbeatable(playInfoToEvaluate, gameInterpreter.CardsLeft))
        {
            return PlayEvaluation.UNBEATABLE;
        }

        // All limits are exclusive: five cards of height 10 fall through to MEDIUM, while a sixth
        // card or height 11 gives HIGH. Height 5 is still LOW.
        if (playInfoToEvaluate.IsBomb
            || playInfoToEvaluate.NumOfCards > MaxCardsOfMediumPlay
            || playInfoToEvaluate.MaxFloored > HighAbove)
        {
            return PlayEvaluation.HIGH;
        }

        return playInfoToEvaluate.MaxFloored > MediumAbove ? PlayEvaluation.MEDIUM : PlayEvaluation.LOW;
    }
}
