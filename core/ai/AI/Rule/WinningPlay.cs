using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.AI.WinAnalyzing;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Reads a win analysis as advice: its play when playing wins, optionally a pass when passing wins.</summary>
internal static class WinningPlay
{
    public static Optional<AiAdvise> Of(WinAnalysis analysis, bool passWhenPassingWins = false)
    {
        if (analysis.WillWinIfPlay)
        {
            return RuleAdvice.Play(analysis.CardsToPlay!);
        }

        return RuleAdvice.PassWhen(passWhenPassingWins && analysis.WillWinIfPass);
    }
}
