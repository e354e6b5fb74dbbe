/*
 * Announces to the table that the user has chosen the cards to give. The user counts as ready here
 * only after the table accepts.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>Ready to give, once each give slot holds exactly one card.</summary>
public sealed class GiveButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        var m = Manager;
        var slots = m.GivePanel;
        // With one card in Right and Left but none in Coop, the press sends nothing and the button
        // stays usable.
        if (slots.Right.Children.Count != 1 || slots.Left.Children.Count != 1 || slots.Coop.Children.Count != 1)
            return;
        m.Buttons.GiveButton.Button.Interactable = false;
        m.SendMessageToAll(MessageType.ReadyToGive, new ReadyToGiveMessage(true), _ =>
        {
            m.HideMyTime();
            m.Buttons.GiveButton.SceneObject.SetActive(false);
            // Hiding the button comes first; a failed send skips all of this and only makes Give
            // usable again.
            m.ReadyToGive(m.CurrentGame.Me, true);
        }, _ => m.Buttons.GiveButton.Button.Interactable = true);
    }
}
