using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

/// <summary>Depth-limited search, with only me and one opponent holding cards, of an answer or a pass that wins.</summary>
public interface ITwoPlayersSpecificPlayWinAnalyzer
{
    WinAnalysis Analyze(
        IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards, IPlayInfo currentPlayInfo, bool withDogsYouPlayAgain, uint depth);
}
