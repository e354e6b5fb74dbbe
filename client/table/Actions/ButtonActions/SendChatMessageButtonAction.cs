using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>The user's own line shows at once, whatever the send does; an empty line is not sent.</summary>
public sealed class SendChatMessageButtonAction(GameManager m) : IButtonAction
{
    private readonly GameManager _m = m;

    public void Act()
    {
        var chat = _m.GameSceneData.ChatContainer;
        var text = chat.InputText;
        if (string.IsNullOrEmpty(text))
            return;
        var user = CurrentUserDetails.CurrentUserInstance.Get();
        chat.PutMessageInPanelFronInputFieldAndClearInput(user.Name ?? "");
        _m.SendChatMessage(new ChatMessage(user.Id, text));
    }
}
