using System.Globalization;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Tests;

/// <summary>Plays and card lists as short texts for test tables: the values, the Phoenix as P and the value it stands for.</summary>
public static class PlayText
{
    /// <summary>"Type v v v".</summary>
    public static string Of(PlayInfoCards play) => play.PlayInfo.Type + " " + Of(play.Cards);

    public static string Of(IEnumerable<ICard> cards) =>
        string.Join(" ", cards.Select(card => card.IsPhoenix
            ? "P" + card.Alias?.ToString(CultureInfo.InvariantCulture)
            : card.Value.ToString(CultureInfo.InvariantCulture)));
}
