/*
 * Carries out one piece of advice for a computer seat. Act picks the message for the advice type
 * and passes it to the send delegate together with a callback that makes the same move on the
 * seat's own game. The callback is where the model changes, so a refused message leaves the model
 * as it was. Where the table answers with cards, the callback also reads them from the response.
 */
using System.Reflection;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Ai;

/// <summary>Turns a piece of advice into the table messages of the act and, on acceptance, the act on the seat's own model.</summary>
public static class AdviceActs
{
    /// <summary>
    /// Equals the 8 and 6 cards dealt less the 3 given away: 8 + 6 - 3 = 11.
    /// </summary>
    private const byte CardsBeforeExchange = 11;
    /// <summary>
    /// The lookup by name finds a public method and needs it to be the only one called Act; an
    /// overload would make GetMethod throw while the class initialises.
    /// </summary>
    private static readonly CallingMethod ActMethod = CallingMethod.From(typeof(AdviceActs).GetMethod(nameof(Act))!);

    public static void Act(Game<Player> game, AiAdvise advice, SeatSend send)
    {
        var me = game.Me;
        LogManager.Debug(ActMethod, $"AI with ID: {me.Id}, Advise: {advice}");
        // An advice type without a case sends nothing and leaves the model alone.
        switch (advice.Type)
        {
            case AdviseType.DoNothing:
                LogManager.Debug(ActMethod, $"Advise: Do nothing.\nPlayer: {me}");
                LogManager.Debug(ActMethod, $"Current player: {game.CurrentPlayer?.Id}");
                LogManager.Debug(ActMethod, $"Mahjong has: {(game.HaveMahjong ? "True" : "False")}");
                break;
            case AdviseType.CollectNext6Cards:
                LogManager.Debug(ActMethod, "Advise: Collect next 6 cards");
                send(MessageType.ContinuePressed, null, response => CollectLast6Cards(game, response));
                break;
            case AdviseType.BeReadyToSend3Cards:
                // The count goes out before the readiness and changes nothing in the model, hence
                // the empty callback; SeatModel likewise ignores this kind from other seats.
                send(MessageType.NumOfCards, new NumOfCardsMessage(CardsBeforeExchange), _ => { });
                send(MessageType.ReadyToGive, new ReadyToGiveMessage(true), _ => game.ReadyToGive3Cards(me.Id, true));
                break;
            case AdviseType.Send3Cards:
                LogManager.Debug(ActMethod, "Advise: Give 3 cards");
                var gifts = advice.ThreeCardsToGive!;
                // The keys are the receivers' ids, one card for each, and a repeated id would make
                // ToDictionary throw. In the opposite direction SeatModel reads the keys of an
                // incoming exchange as the givers.
                var exchange = new CardExchangeMessageBody(gifts.ToDictionary(gift => gift.Key, gift => CardElement.FromCard(gift.Value)));
                send(MessageType.ThreeCardsExchange, exchange, _ => gifts.ForEach(gift => game.SendingCard(gift.Value, game.GetPlayerById(gift.Key))));
                break;
            case AdviseType.Play:
                LogManager.Debug(ActMethod, "Advise: PlayCards");
                send(MessageType.Play, PlayMessage.CreateFromCards(advice.CardsToPlay!, advice.MustNumber), _ => PlayOwnCards(game, advice));
                break;
            case AdviseType.Pass:
                LogManager.Debug(ActMethod, "Advise: Pass");
                send(MessageType.Pass, null, _ => game.Pass());
                break;
            case AdviseType.GiveDragon:
                LogManager.Debug(ActMethod, "Advise: Give Dragon");
                // Held in a local so that the message and the later callback name the same player.
                var receiver = advice.ToSendDragonPlayerId!;
                send(MessageType.Dragon, new DragonMessage(receiver), _ => game.GiveDragon(game.GetPlayerById(receiver)));
                break;
            case AdviseType.SayTichu:
                LogManager.Debug(ActMethod, "Advise: Say Tichu");
                send(MessageType.TichuPressed, null, _ => game.SayTichu());
                break;
            case AdviseType.SayGrandTichu:
                LogManager.Debug(ActMethod, "Advise: Say Grand");
                // The answer to a grand call also carries the last six cards, so one message does
                // the work of two. The call is recorded first and the cards are taken next, the
                // order SeatModel uses for other seats.
                send(MessageType.GrandPressed, null, response =>
                {
                    game.SayGrandTichu();
                    CollectLast6Cards(game, response);
                });
                break;
        }
    }

    private static void PlayOwnCards(Game<Player> game, AiAdvise advice)
    {
        LogManager.Debug(ActMethod, "On success!");
        // A wish is optional: with MustNumber 7 the game gets the cards and the byte 7, with null
        // the overload without a wish.
        if (advice.MustNumber is { } wish)
        {
            game.Play(advice.CardsToPlay!, (byte)wish);
        }
        else
        {
            game.Play(advice.CardsToPlay!);
        }
    }

    /// <summary>
    /// Needs a response whose message holds a distribution; a null message throws here, after the
    /// table has accepted the act.
    /// </summary>
    private static void CollectLast6Cards(Game<Player> game, ServerResponse response) =>
        game.CollectMyLast6Cards(SeatModel.DealtCards(response.message!.GetValueAs<DistributionMessage>()));
}
