/*
 * Moves the played cards from the user's hand to the table and then clears what belonged to
 * choosing them. It works from the PlayActionState, because the manager's own selection is emptied
 * when PlayActionStateUpdater creates that state.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions.PlayActionHelpers;

/// <summary>The user's accepted play on screen: the cards leave the hand for the table.</summary>
public sealed class PlayActionSceneModifier(GameManager m)
{
    private readonly GameManager _m = m;

    public void Modify(PlayActionState state)
    {
        ThrowMyCards(state);
        _m.Descriptions.InvalidPlayInformation.SetActive(false);
        CleanUp();
    }

    public void ThrowMyCards(PlayActionState state)
    {
        var ui = _m.UiManager;
        var isBomb = state.MyPlayInfo.IsBomb;
        ui.MakeSureTableIsInPositionAndScale();
        // The earlier cards leave the main table before the new ones are attached to it, so the
        // two plays do not mix.
        ui.TransferFromMainToBackTable();
        _m.DoTheNewAnimationToTable(!isBomb);
        // Keeping the world placement stops a card from jumping when its parent changes.
        foreach (var card in state.SelectedCards)
            card.Image.SceneObject.SetParent(_m.GameSceneData.MainTable, keepWorldPlacement: true);
        _m.AnimateMyCardsContainer();
        _m.DetachGhost();
        if (isBomb)
            ui.AnimateMyCardsContainerWithBomb(SoundManager.Mute);
    }

    public void CleanUp()
    {
        if (_m.CurrentGame.Me.AvailableTichu)
            _m.SetTichuUnavailable();
        _m.DeactivateMahjongList();
    }
}
