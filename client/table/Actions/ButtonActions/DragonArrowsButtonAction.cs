using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>The Dragon's trick, won by the user, given to the opponent on the arrow's side.</summary>
public sealed class DragonArrowsButtonAction(GameManager manager, DragonArrow arrow) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public DragonArrow Arrow { get; } = arrow;

    /// <summary>The arrow's own button, found when first pressed: the actions are made before the buttons are bound.</summary>
    public Button DragonButton => (Arrow == DragonArrow.Left ? Manager.Buttons.LeftDragonArrow : Manager.Buttons.RightDragonArrow).Button;

    public void Act()
    {
        var m = Manager;
        var receiver = Arrow == DragonArrow.Left ? m.CurrentGame.LeftPlayer! : m.CurrentGame.RightPlayer!;
        var button = DragonButton;
        button.Interactable = false;
        m.SendMessageToAll(MessageType.Dragon, new DragonMessage(receiver.Id), _ =>
        {
            m.CurrentGame.GiveDragon(receiver);
            m.GameSceneData.DragonButtons.SetActive(false);
        }, _ => button.Interactable = true);
    }
}
