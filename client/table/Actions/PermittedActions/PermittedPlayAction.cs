using Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions.PlayActionHelpers;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.Delvora.Scenes.Gaming.ActionCreators.PermittedActions;

/// <summary>
/// A play that the rules allow: sent first, applied to the model and the screen only when the table accepts it.
/// </summary>
public sealed class PermittedPlayAction(
    GameManager gameManager, PlayActionStateUpdater stateCreator, PlayActionSceneModifier sceneModifier, PlayActionMessageSender sender)
{
    private readonly GameManager _gameManager = gameManager;
    private readonly PlayActionStateUpdater _stateCreator = stateCreator;
    private readonly PlayActionSceneModifier _sceneModifier = sceneModifier;
    private readonly PlayActionMessageSender _sender = sender;

    public void Act()
    {
        var bombWasPressed = _gameManager.State.BombButtonPressed;
        var state = _stateCreator.Create();
        _gameManager.Buttons.PlayButton.Button.Interactable = false;
        _sender.Send(state, _ => OnSuccess(state), () => OnError(state, bombWasPressed));
    }

    private void OnSuccess(PlayActionState state)
    {
        _gameManager.SetMeNotAbleToPlay();
        _gameManager.SetPassInactive();
        var cards = state.SelectedCards.Cast<ICard>().ToList();
        var wish = state.MyPlayInfo.MustNumber;
        if (state.MyPlayInfo.MahjongInside && wish != 0)
            _gameManager.CurrentGame.Play(cards, wish);
        else
            _gameManager.CurrentGame.Play(cards);
        _sceneModifier.Modify(state);
    }

    /// <summary>
    /// The raised cards stay the selection and an announced bomb stays announced, so the user can press Play again.
    /// </summary>
    private void OnError(PlayActionState state, bool bombWasPressed)
    {
        _gameManager.SelectedCards.Clear();
        _gameManager.SelectedCards.AddRange(state.SelectedCards);
        _gameManager.State.BombButtonPressed = bombWasPressed;
        _gameManager.Buttons.PlayButton.Button.Interactable = true;
    }
}
