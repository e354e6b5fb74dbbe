/*
 * Sends an accepted selection to the table in CardsToThrow order and hands the answer to the
 * caller's callbacks, dropping the error's details.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions.PlayActionHelpers;

/// <summary>The wish travels only inside a play that holds the Mahjong.</summary>
public sealed class PlayActionMessageSender(GameManager m)
{
    private readonly GameManager _m = m;

    public void Send(PlayActionState state, Action<ServerResponse> onSuccess, Action onError)
    {
        var play = state.MyPlayInfo;
        // Zero means no wish: the Mahjong with 8 sends 8, while the Mahjong with 0, or 8 without
        // the Mahjong, sends null.
        int? wish = play.MahjongInside && play.MustNumber != 0 ? play.MustNumber : null;
        _m.SendMessageToAll(MessageType.Play, PlayMessage.CreateFromCards(state.CardsToThrow, wish), onSuccess, _ => onError());
    }
}
