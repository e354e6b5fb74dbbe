/*
 * Builds the state of one play from the manager's selection, then resets the selection and the
 * bomb press. The order matters, since the cards must be copied before the selection is cleared.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions.PlayActionHelpers;

/// <summary>Takes the selection out of the controller into the play's own state.</summary>
public sealed class PlayActionStateUpdater(GameManager m, PlayInfoCards myPlayInfoCards)
{
    private readonly GameManager _m = m;

    public PlayInfoCards MyPlayInfoCards { get; } = myPlayInfoCards;

    public PlayActionState Create()
    {
        if (MyPlayInfoCards.PlayInfo.Type == PlayType.FullHouse)
            GuiManager.RefreshMyCardsWithFullHouse(_m.SelectedCards, MyPlayInfoCards.PlayInfo.Max);
        // Both lists are copies, so Clear does not empty them: selecting A, B, C gives C, B, A to
        // throw.
        var state = new PlayActionState(MyPlayInfoCards, CardsToThrow(_m.SelectedCards), [.. _m.SelectedCards]);
        _m.SelectedCards.Clear();
        CleanUp();
        return state;
    }

    public List<GameCard> CardsToThrow(List<GameCard> selected) => Enumerable.Reverse(selected).ToList();

    public void CleanUp() => _m.State.BombButtonPressed = false;
}
