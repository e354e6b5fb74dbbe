/*
 * Sends CollectPressed first and changes the hand, the game model and the panels only in the first
 * callback; the last callback just makes the button usable again.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>The three received cards go into the hand at their sorted places.</summary>
public sealed class TakeButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        var m = Manager;
        m.Buttons.TakeButton.Button.Interactable = false;
        m.SendMessageToAll(MessageType.CollectPressed, _ =>
        {
            m.HideMyTime();
            var slots = m.GivePanel;
            var hand = m.MyCardsContainer;
            // Each slot must hold a card here, since Children[0] fails on an empty one.
            foreach (var slot in new[] { slots.Right, slots.Left, slots.Coop })
                hand.PutInSlot(slot.Children[0]);
            m.Collected3Cards(m.CurrentGame.Me);
            m.Buttons.TakeButton.SceneObject.SetActive(false);
            m.GameSceneData.GiveTable.SetActive(false);
            hand.DoTheNewAnimation();
            // MyCards is read after Collected3Cards has run, and the result both shows and hides
            // the button.
            m.Buttons.BombButton.SceneObject.SetActive(BombAnalyzer.HasBomb(m.MyCards));
        }, () => m.Buttons.TakeButton.Button.Interactable = true);
    }
}
