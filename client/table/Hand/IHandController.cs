using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Hand;

/// <summary>What the hand's card behaviours ask of the table scene's controller.</summary>
public interface IHandController
{
    MyCardsContainerSceneObjectWrapper MyCardsContainer { get; }

    /// <summary>The parent of the three give slots, in their sibling order.</summary>
    SceneObject GiveTable { get; }

    void OnCardClicked(SceneObject cardObject, ICard? card);

    /// <summary>Whether the Give button is shown, that is, the user has not declared his readiness to give yet.</summary>
    bool IsGiveButtonActive();

    void SetMeNotReadyToGive(Action onSuccess);

    /// <summary>Shows or hides the wish list that comes with the Mahjong.</summary>
    void SetMahjongListActive(bool active);

    void SendMessageToAll(MessageType messageType, IMessageBody body, Action<ServerResponse> onSuccess, Action<string>? onError);

    /// <summary>Lays the hand out with its frame-stepped move.</summary>
    void AnimateMyCardsSlot();

    /// <summary>Lays the hand out at once.</summary>
    void MyCardsSlotDoTheLayout();

    bool GetMyCardsSlotNewAnimation();

    void SetMyCardsSlotAnimateBool(bool animate);
}
