using System.Numerics;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Timing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

// The three-card exchange: the readiness of the four seats, the give, and the cards' flights out and in.
public sealed partial class GameManager
{
    private static readonly CallingMethod ExchangeMethod =
        CallingMethod.From(typeof(GameManager).GetMethod(nameof(GiveThreeCards))!);

    private readonly Lock _readinessLock = new();

    // A card in a give slot keeps the size it had in the hand, which the hand's own scale makes larger than 1.
    private Vector3 _exchangeCardScale = Vector3.One;

    /// <summary>The give happens exactly when the last of the four readinesses arrives, whichever seat it is.</summary>
    public void ReadyToGive(GamePlayer player, bool ready)
    {
        lock (_readinessLock)
        {
            CurrentGame.ReadyToGive3Cards(player.Id, ready);
            if (ready && CurrentGame.Players.All(p => p.ReadyToGive3Cards))
                GiveThreeCards();
        }
    }

    public void GiveThreeCards()
    {
        try
        {
            LogManager.Log(ExchangeMethod, "Giving three cards");
            var givePanel = GivePanel;
            var body = new CardExchangeMessageBody(new Dictionary<string, CardElement>
            {
                [CurrentGame.Right.Id] = CardIn(givePanel.Right),
                [CurrentGame.Op.Id] = CardIn(givePanel.Coop),
                [CurrentGame.Left.Id] = CardIn(givePanel.Left),
            });
            SendCardExchange(body);
            LogManager.Log(ExchangeMethod, "Setting DragDrop.Click true and drag to false");
            DragDrop.Drag = false;
            DragDrop.Click = true;
            LogManager.Log(ExchangeMethod, "Set DragDrop.Click true and drag to false");
        }
        catch (Exception error)
        {
            LogManager.LogError(ExchangeMethod, "error to give : " + error.Message + "\n" + error.StackTrace);
        }
    }

    /// <summary>Sent directly: the exchange is the table's to pass on and does not count as the user's activity.</summary>
    public void SendCardExchange(CardExchangeMessageBody body) =>
        _tableActions.SendMessageToAll(
            MessageType.ThreeCardsExchange,
            body,
            _ => AddToQueue(SendSuccessName, m =>
            {
                foreach (var (receiverId, card) in body.userIdToCard!)
                    m.CurrentGame.SendingCard(CardElement.ToCard(card), m.CurrentGame.GetPlayerById(receiverId));
            }),
            _ => { });

    public void SetMeNotReadyToGive(Action onSuccess) =>
        SendMessageToAll(MessageType.ReadyToGive, new ReadyToGiveMessage(false), _ =>
        {
            ReadyToGive(CurrentGame.Me, false);
            Buttons.GiveButton.SetActiveAndInteractable(true);
            GameSceneData.MyTimeText.SceneObject.SetActive(true);
            onSuccess();
        }, null);

    public void Collected3Cards(GamePlayer player) => CurrentGame.ThreeCardsCollected(player);

    public void Give3CardsAnimation()
    {
        var givePanel = GivePanel;
        _exchangeCardScale = givePanel.Right.Children[0].Placement.LocalScale;
        FlyOut(givePanel.Right, CurrentGame.RightPlayer!);
        FlyOut(givePanel.Coop, CurrentGame.OpPlayer!);
        FlyOut(givePanel.Left, CurrentGame.LeftPlayer!);
    }

    /// <summary>
    /// The received cards take the given ones' places and fly in. It runs once for each outgoing card; the later
    /// runs set the same pictures and start the same flights, so the user sees one flight of the three.
    /// </summary>
    public void Animate3CardsGiving()
    {
        var givePanel = GivePanel;
        var received = CurrentGame.ThreeCardsReceived;
        FlyIn(givePanel.Right, CurrentGame.RightPlayer!, received.Right);
        FlyIn(givePanel.Left, CurrentGame.LeftPlayer!, received.Left);
        FlyIn(givePanel.Coop, CurrentGame.OpPlayer!, received.Coop);
    }

    /// <summary>A card of the exchange flying between its slot and a seat, shrinking away or growing to its full size.</summary>
    public IEnumerable<Wait> Give3CardsLerp(SceneObject card, Vector2 from, Vector2 to, float speed, bool growing)
    {
        var small = new Vector3(0f, 0f, 1f);
        var startScale = growing ? small : _exchangeCardScale;
        var endScale = growing ? _exchangeCardScale : small;
        var t = 0f;
        while (t < 1f)
        {
            t += speed * 0.01f;
            var weight = Math.Clamp(t, 0f, 1f);
            card.Placement.WorldPosition = Vector2.Lerp(from, to, weight);
            card.Placement.LocalScale = Vector3.Lerp(startScale, endScale, weight);
            yield return Wait.NextFrame;
        }

        if (growing)
        {
            Buttons.TakeButton.SetActiveAndInteractable(true);
        }
        else
        {
            Animate3CardsGiving();
            Buttons.ChatButton.Button.Interactable = true;
            MultiTimeManager.Start(TimeLimitBetweenGiveTake);
        }

        yield return Wait.NextFrame;
    }

    private static CardElement CardIn(SceneObject slot) => CardElement.FromCard(slot.Children[0].GetComponent<DragDrop>()!.Card!);

    private void FlyOut(SceneObject slot, OtherGamePlayer receiver) =>
        StartRoutine(Give3CardsLerp(slot.Children[0], slot.Placement.WorldPosition, receiver.Root.Placement.WorldPosition, LerpSpeed, false));

    private void FlyIn(SceneObject slot, OtherGamePlayer giver, ICard received)
    {
        var card = slot.Children[0];
        card.GetComponent<Engine.Graphics.Image>()!.Sprite = Host.Resources.LoadSprite(received.Id);
        card.GetComponent<DragDrop>()!.Card = received;
        StartRoutine(Give3CardsLerp(card, giver.Root.Placement.WorldPosition, slot.Placement.WorldPosition, LerpSpeed, true));
    }
}
