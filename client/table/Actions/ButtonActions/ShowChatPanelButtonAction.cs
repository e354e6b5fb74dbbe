using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>Opens or closes the chat; opening it clears the unread mark.</summary>
public sealed class ShowChatPanelButtonAction(GameManager gameManager) : IButtonAction
{
    public GameManager GameManager { get; } = gameManager;

    public void Act()
    {
        var chat = GameManager.GameSceneData.ChatContainer;
        chat.TogglePanelActiveness();
        chat.SetInactiveNotificationIfChatPanelActiveAndNotificationActive();
    }
}
