using System.Globalization;
using Tovrin.DelvoraCore.AI.WinAnalyzing;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Tests.Ai.AI.WinAnalyzing;

/// <summary>
/// A whole analysis as one text, so that two analyses compare in one assertion and a failure shows both: the two
/// outcomes and the cards to play by colour and value, a Phoenix with the value it stands for.
/// </summary>
internal static class WinAnalysisText
{
    public static string Of(WinAnalysis analysis) =>
        string.Join(
            " ",
            analysis.WillWinIfPass ? "pass" : "-",
            analysis.WillWinIfPlay ? "play" : "-",
            analysis.CardsToPlay is null ? "none" : string.Join(",", analysis.CardsToPlay.Select(CardText)));

    private static string CardText(ICard card) =>
        card.Alias is null ? card.Id : card.Id + "=" + card.Alias.Value.ToString(CultureInfo.InvariantCulture);
}
