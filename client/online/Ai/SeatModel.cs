/*
 * Translates table messages into calls on a seat's Game, one switch case for each kind. Most cases
 * report what another player did, named by the sender's id, while a deal of the first eight cards
 * starts a game or a round with this seat's own cards. The listener given to the constructor is
 * registered on each Game the model holds, so its owner keeps hearing events after a replacement.
 * Callers should read the Game property afresh instead of keeping the object.
 */
using System.Reflection;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Ai;

/// <summary>
/// A computer seat's game model, kept in step with the table messages of other seats and the server. The model
/// is replaced by a fresh one when the next game starts after one was played.
/// </summary>
public sealed class SeatModel
{
    private static readonly CallingMethod ApplyMethod = CallingMethod.From(typeof(SeatModel).GetMethod(nameof(Apply))!);

    private readonly IGameEventListener<Player> _listener;

    public SeatModel(Game<Player> game, IGameEventListener<Player> listener)
    {
        _listener = listener;
        Game = game;
        game.RegisterGameEventListener(listener);
    }

    /// <summary>
    /// Replaced only in StartWithFirst8Cards, when a new game follows one that is over.
    /// </summary>
    public Game<Player> Game { get; private set; }

    /// <summary>
    /// Turns each value and colour pair into a card, in the order dealt; a null card list throws.
    /// </summary>
    public static List<ICard> DealtCards(DistributionMessage distribution) =>
        [.. distribution.cards!.Select(card => (ICard)Card.CardFactory.Create(card.value, card.color))];

    public void Apply(Message message)
    {
        // This local stays valid because the one case that can replace the game works through the
        // property instead.
        var game = Game;
        // A message without a sender gets an empty id, which the cases that need a player pass on
        // to the game.
        var sender = message.senderId ?? "";
        switch (message.type)
        {
            case MessageType.ContinuePressed:
                game.CollectedNext6Cards(sender);
                LogManager.Debug(ApplyMethod, $"Player after continue pressed: {game.GetPlayerById(sender)}");
                break;
            // A grand call also means that the sender has taken the next six cards, so both facts
            // are recorded, the call first.
            case MessageType.GrandPressed:
                game.GrandTichuSaid(sender);
                game.CollectedNext6Cards(sender);
                break;
            case MessageType.TichuPressed:
                game.TichuSaid(sender);
                break;
            // These kinds change nothing in the model, but they need their own cases because the
            // default one throws.
            case MessageType.StartPressed:
            case MessageType.NumOfCards:
            case MessageType.DistributionLast6:
                break;
            case MessageType.ReadyToGive:
                game.ReadyToGive3Cards(sender, message.GetValueAs<ReadyToGiveMessage>().ready);
                break;
            case MessageType.ThreeCardsExchange:
                // The key is the player who gave the card, so each entry is one card received by
                // this seat.
                foreach (var (giverId, card) in message.GetValueAs<CardExchangeMessageBody>().userIdToCard!)
                {
                    game.ReceivedCard(CardElement.ToCard(card), game.GetPlayerById(giverId));
                }

                break;
            case MessageType.CollectPressed:
                game.ThreeCardsCollected(game.GetPlayerById(sender));
                break;
            case MessageType.MahjongOwner:
                game.SetWhoHasMahjong(game.GetPlayerById(message.GetValueAs<MahjongOwnerMessage>().owner!));
                LogManager.Debug(ApplyMethod, "AI received mahjong owner");
                break;
            case MessageType.Play:
                var play = message.GetValueAs<PlayMessage>();
                // A missing wish becomes 0, so a play without one reaches the game as 0 and a wish
                // for 7 as 7.
                game.CardsPlayed(play.cardsPlayed!.ToCards(), (byte)(play.mustNumber ?? 0), sender);
                break;
            case MessageType.Pass:
                game.Passed(game.GetPlayerById(sender));
                break;
            case MessageType.Dragon:
                game.GaveDragon(game.GetPlayerById(sender), game.GetPlayerById(message.GetValueAs<DragonMessage>().whoReceivesDragon!));
                break;
            case MessageType.WillThrowBomb:
                game.NotifyWillThrowBomb(sender);
                break;
            case MessageType.WinPointsThreshold:
                game.SetWinPointsThreshold(message.GetValueAs<WinPointsThresholdMessage>().value);
                break;
            case MessageType.DistributionFirst8:
                StartWithFirst8Cards(DealtCards(message.GetValueAs<DistributionMessage>()));
                break;
            default:
                // Thrown on the seat's worker, where the loop logs it and carries on without this
                // message.
                throw new NotImplementedException("AiPlayer : " + message.type);
        }
    }

    private void StartWithFirst8Cards(List<ICard> cards)
    {
        // The same message opens a game, a round or the next game, and only the model's state
        // tells which. Not started means the first game; a round over with the game still open
        // means another round; anything else is taken as a new game.
        if (!Game.GameHasStarted)
        {
            Game.StartGame(cards);
        }
        else if (Game.IsRoundOver && !Game.IsGameOver)
        {
            Game.StartNewRound(cards);
        }
        else
        {
            // The next game on a fresh model over the same players, at the table's target score.
            Game = new Game<Player>(Game.Players, null, Game.WinPointsThreshold);
            // The listener must be registered before the start, or it would miss events raised
            // while the game starts. The old game's players and target score have already been
            // handed over above.
            Game.RegisterGameEventListener(_listener);
            Game.StartGame(cards);
        }
    }
}
