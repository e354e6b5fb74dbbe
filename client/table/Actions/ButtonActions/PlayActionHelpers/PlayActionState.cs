using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions.PlayActionHelpers;

/// <summary>One press of Play until its send is answered.</summary>
public sealed class PlayActionState(PlayInfoCards myPlayInfoCards, List<GameCard> cardsToThrow, List<GameCard> selectedCards)
{
    public PlayInfoCards MyPlayInfoCards { get; } = myPlayInfoCards;

    /// <summary>Last selected first: the order the table receives.</summary>
    public List<GameCard> CardsToThrow { get; } = cardsToThrow;

    /// <summary>In selection order: the order the cards land on the table.</summary>
    public List<GameCard> SelectedCards { get; } = selectedCards;

    public IPlayInfo MyPlayInfo => MyPlayInfoCards.PlayInfo;
}
