using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>
/// Grand Tichu before the last six cards. Give is offered as after Continue, since the exchange must still be made;
/// the small Tichu is not, a Grand Tichu having been called.
/// </summary>
public sealed class GrandButtonAction(GameManager m) : IButtonAction
{
    private readonly GameManager _m = m;

    public void Act()
    {
        var m = _m;
        CallButtons.SetInteractable(m, false);
        m.SendMessageToAll(MessageType.GrandPressed, response =>
        {
            m.CurrentGame.SayGrandTichu();
            m.Buttons.ContinueButton.SceneObject.SetActive(false);
            m.Buttons.GiveButton.SetActiveAndInteractable(true);
            LastSixCards.Take(m, response);
        }, () => CallButtons.SetInteractable(m, true));
    }
}
