using System.Globalization;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.Gaming;

// From the game start to the first play: dealing, the calls, the exchange and the first player.
public partial class Game<TP>
{
    private const int First8Count = 8;
    private const int Last6Count = 6;
    private const int ExchangeCount = 3;
    /// <summary>
    /// My hand after giving and before receiving: 8 + 6 - 3 = 11.
    /// </summary>
    private const int HandBeforeReceiving = 11;

    public void StartGame(List<ICard> myCards)
    {
        CheckCanStartGame();
        // Both checks run before BeginGame, so a refused start leaves the game as it was.
        CheckCount(myCards, First8Count);
        BeginGame();
        StartRound(myCards);
    }

    public void StartGameWithoutCards()
    {
        CheckCanStartGame();
        BeginGame();
        _currentRound = new Round<TP>(Players, 0);
        ClearCardsOfRound();
    }

    public void StartNewRound(List<ICard> myCards)
    {
        CheckCount(myCards, First8Count);
        // On a restart StartGame has already begun the round, so nothing below may run again.
        if (RestartGame(() => StartGame(myCards)))
        {
            return;
        }

        // Player values are reset before StartRound, because dealing sets HasCollectedFirst8Cards
        // on them.
        Players.ForEach(player => player.InitializeValuesForNewRound());
        StartRound(myCards);
    }

    public void StartNewRoundWithoutCards()
    {
        if (RestartGame(StartGameWithoutCards))
        {
            return;
        }

        Players.ForEach(player => player.InitializeValuesForNewRound());
        ClearCardsOfRound();
        _currentRound = new Round<TP>(Players, NextRoundId);
    }

    /// <summary>
    /// Supplies the hand after a start without cards; it throws if _myCards already holds any.
    /// </summary>
    public void CollectMyFirst8Cards(List<ICard> cards)
    {
        CheckStarted("Game has not started, player cannot collect 8 cards");
        CheckHandNotProvided(_myCards);
        LogCore("Entered");
        CheckCount(cards, First8Count);
        TakeFirst8Cards(cards);
    }

    public List<ICard> GetFirst8Cards() => new(_first8Cards);

    public List<ICard> GetLast6Cards() => new(_next6Cards);

    public void CollectMyLast6Cards(List<ICard> cards)
    {
        CheckStarted("Game has not started, player cannot collect 6 cards");
        CheckHandNotProvided(_next6Cards);
        CheckCount(cards, Last6Count);
        // Checked before the lists change: CollectedNext6Cards makes the same check at the end,
        // and failing only there would leave the six cards already added.
        CheckNotCollectedNext6(Me);
        _next6Cards.AddRange(cards);
        _myCards.AddRange(cards);
        _myCards.Sort();
        RemoveFromCardsLeft(cards);
        CollectedNext6Cards(Me.Id);
    }

    /// <summary>
    /// For another seat this is the whole step, as only the flag is kept and its cards stay
    /// unknown.
    /// </summary>
    public void CollectedNext6Cards(string playerId)
    {
        CheckStarted("Game has not started, player cannot collect 6 cards");
        var player = GetPlayerById(playerId);
        CheckNotCollectedNext6(player);
        player.HasCollectedNext6Cards = true;
    }

    public void GrandTichuSaid(string id)
    {
        CheckStarted("Game has not started, player cannot say Grand Tichu");
        var player = GetPlayerById(id);
        // A Grand Tichu must come before the player takes the last six cards, and only once.
        if (player.HasCollectedNext6Cards || player.GrandTichuSaid)
        {
            throw new InvalidOperationException("Player cannot say grand tichu: " + player);
        }

        player.GrandTichuSaid = true;
        _gameEventListener.OnGrandTichuSaid(player);
    }

    public void SayGrandTichu() => GrandTichuSaid(Me.Id);

    public void TichuSaid(string id)
    {
        CheckStarted("Game has not started, player cannot say Tichu");
        var player = GetPlayerById(id);
        // Tichu needs a full hand, so it is refused as soon as the player holds fewer cards, and
        // also after a Grand Tichu.
        if (player.NumOfCards != Player.CardsOfFullHand || player.GrandTichuSaid)
        {
            throw new InvalidOperationException("Player with id " + id + " cannot say tichu");
        }

        player.TichuSaid = true;
        _gameEventListener.OnTichuSaid(player);
    }

    public void SayTichu() => TichuSaid(Me.Id);

    public void ReadyToGive3Cards(string playerId, bool ready)
    {
        CheckStarted("Game has not started, player cannot be ready to send 3 cards");
        GetPlayerById(playerId).ReadyToGive3Cards = ready;
    }

    public void SendingCard(ICard card, string toWhoId) => SendingCard(card, GetPlayerById(toWhoId));

    public void SendingCard(ICard card, TP toWho)
    {
        CheckNotCollected3Cards(toWho);
        CheckStarted("Game has not started, player cannot send card");
        // The match is by value and colour, so the caller may pass another object for the same
        // card; the object held in the hand is the one moved. A card not in hand throws before
        // anything changes.
        var mine = _myCards.FirstOrDefault(card.ValueColorEquals)
                   ?? throw new InvalidOperationException("Could not find sending card " + card);
        if (IsLogging)
        {
            LogSigned("Sending card: " + card + " \nto " + toWho.Id);
        }

        Me.HasSentOneOfThreeCards = true;
        _myCards.Remove(mine);
        // A given card is in another hand now, unseen until it is played.
        CardsLeftWithoutMine.Add(mine);
        CompleteMyExchange();
        RoundInPlay.EventHappened(GamePlayEvent<TP>.SentCard(Me, toWho, card));
    }

    public void ReceivedCard(ICard card, string fromWhoId) => ReceivedCard(card, GetPlayerById(fromWhoId));

    public void ReceivedCard(ICard card, TP fromWho)
    {
        CheckStarted("Game has not started, player should not receive card");
        CheckNotCollected3Cards(Me);
        if (IsLogging)
        {
            LogSigned("Received card: " + card + " \nfrom " + fromWho.Id);
        }

        // Received cards wait here, outside _myCards, until my three gives are done as well; see
        // CompleteMyExchange.
        ThreeCardsReceived.Add(card, fromWho.PovSeat);
        // The card is in a known place from now on, so it no longer counts as unseen.
        RemoveFromCardsLeft([card]);
        if (ThreeCardsReceived.PovSeatToCard.Count == ExchangeCount)
        {
            _gameEventListener.OnThreeCardsReceived();
        }

        CompleteMyExchange();
        RoundInPlay.EventHappened(GamePlayEvent<TP>.SentCard(fromWho, Me, card));
    }

    public void ThreeCardsCollected(TP who)
    {
        CheckStarted("Game has not started, player should not collect 3 cards");
        CheckNotCollected3Cards(who);
        if (IsLogging)
        {
            LogSigned("Collected 3 cards: " + who);
        }

        who.Collected3Cards = true;
        // Only the last player to collect goes past this point.
        if (!AllCollected3Cards)
        {
            return;
        }

        if (HaveMahjong)
        {
            SetWhoHasMahjong(Me);
        }

        _gameEventListener.OnThreeCardsCollectedByAll();
        // The holder may have been named before everyone had collected; SetWhoHasMahjong then only
        // stored the player, and the right to play is given here.
        if (CurrentPlayer is { } current)
        {
            SetWhoCanPlay(current);
            _gameEventListener.OnFirstCurrentPlayer(current);
        }
    }

    public void SetWhoHasMahjong(string id) => SetWhoHasMahjong(GetPlayerById(id));

    public void SetWhoHasMahjong(TP who)
    {
        if (IsLogging)
        {
            // The log line comes before the null check, hence the null-conditional access.
            Log("I am: " + Me.Id + ". Who has mahjong ID: " + who?.Id);
        }

        if (who is null)
        {
            throw new ArgumentException("SetWhoHasMahjong == null");
        }

        CurrentPlayer = who;
        // Before all have collected, naming the holder gives no right to play yet;
        // ThreeCardsCollected does that later.
        if (AllCollected3Cards)
        {
            _gameEventListener.OnFirstCurrentPlayer(who);
            SetWhoCanPlay(who);
        }
    }

    private bool AllCollected3Cards => Players.All(player => player.Collected3Cards);

    /// <summary>
    /// The first round is 0, and each later one follows the round still held in _currentRound.
    /// </summary>
    private int NextRoundId => _currentRound is null ? 0 : _currentRound.RoundId + 1;

    private void SetWhoCanPlay(TP player) => player.CanPlay = true;

    private void CheckCanStartGame()
    {
        if (_gameStarted)
        {
            throw new InvalidOperationException("Game has already started");
        }

        if (Players.Count != 4)
        {
            throw new InvalidOperationException("Not enough players");
        }
    }

    private void BeginGame()
    {
        _gameStarted = true;
        _gameEnded = false;
        _normalEndRecord = null;
        MyGamePoints = new Integer();
        OtherTeamGamePoints = new Integer();
        Players.ForEach(player => player.InitializeValuesForNewGame());
        // Me and Op form one team, Right and Left the other, each with its own new point total.
        Team.CreateAndAssign(Me, Op, MyGamePoints);
        Team.CreateAndAssign(Right, Left, OtherTeamGamePoints);
    }

    // A finished game restarts on the next round start; true when that happened.
    private bool RestartGame(Action startGame)
    {
        // Only a running game returns false. One that was never started also goes on to startGame,
        // so a new round can open the first game.
        if (_gameStarted && !IsGameOver)
        {
            return false;
        }

        // Cleared first, since CheckCanStartGame throws while the flag is set.
        _gameStarted = false;
        startGame();
        return true;
    }

    private void StartRound(List<ICard> myCards)
    {
        // NextRoundId is read before the assignment, so it still counts from the previous round:
        // after round 3 this one gets 4.
        _currentRound = new Round<TP>(Players, NextRoundId);
        ClearCardsOfRound();
        TakeFirst8Cards(myCards);
    }

    private void ClearCardsOfRound()
    {
        ThreeCardsReceived.Clear();
        _myCards.Clear();
        _first8Cards.Clear();
        _next6Cards.Clear();
        // A game ended by a leaver never reached its round end, so the deck is made whole here as well.
        RefillCardsLeft();
    }

    private void TakeFirst8Cards(List<ICard> cards)
    {
        _myCards.AddRange(cards);
        // Kept in a list of its own, in the order given, while _myCards is sorted and changes
        // later.
        _first8Cards.AddRange(cards);
        // My own deal stands for everyone's: all players are marked as having their first eight.
        Players.ForEach(player => player.HasCollectedFirst8Cards = true);
        _myCards.Sort();
        RemoveFromCardsLeft(cards);
    }

    // Once per round, on whichever of my gives and receipts comes last.
    private void CompleteMyExchange()
    {
        // Gives and receipts may interleave. With three cards received but only two given, the
        // hand is 12 and this waits; the third give makes it 11 and the received cards join, for
        // 14. The count then no longer matches, so a repeated call does nothing.
        if (_myCards.Count != HandBeforeReceiving || ThreeCardsReceived.PovSeatToCard.Count != ExchangeCount)
        {
            return;
        }

        _myCards.AddRange(ThreeCardsReceived.Cards);
        Me.HasSentAllThreeCards = true;
    }

    private void RemoveFromCardsLeft(IReadOnlyList<ICard> cards) => RemoveMatching(CardsLeftWithoutMine, cards);

    // At every play of every seat: one pass that keeps the order, no closure per card.
    private static void RemoveMatching(List<ICard> list, IReadOnlyList<ICard> cards)
    {
        // Kept cards are shifted down in place; kept never passes i, so no unread card is
        // overwritten. Removing B and D from A, B, C, D leaves A, C in front with kept at 2, and
        // the two leftover slots are cut off below.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (!CardListUtilities.Matches(cards, list[i]))
            {
                list[kept++] = list[i];
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private void RefillCardsLeft()
    {
        CardsLeftWithoutMine.Clear();
        CardsLeftWithoutMine.AddRange(Card.CardFactory.GetCopy());
    }

    private void CheckStarted(string message)
    {
        if (!_gameStarted)
        {
            throw new InvalidOperationException(message);
        }
    }

    private void CheckHandNotProvided(List<ICard> cards)
    {
        if (cards.Count > 0)
        {
            throw new InvalidOperationException("My cards are already provided. My cards " + _myCards.ToStr());
        }
    }

    private static void CheckCount(List<ICard> cards, int expected)
    {
        if (cards.Count != expected)
        {
            throw new ArgumentException(
                "Cards length is not " + expected.ToString(CultureInfo.InvariantCulture) + ". Actual: "
                + cards.Count.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void CheckNotCollectedNext6(TP player)
    {
        if (player.HasCollectedNext6Cards)
        {
            throw new InvalidOperationException("Player has already collected 6 cards : " + player.Id);
        }
    }

    private static void CheckNotCollected3Cards(TP player)
    {
        if (player.Collected3Cards)
        {
            throw new InvalidOperationException("Player has already collected 3 cards: " + player.Id);
        }
    }
}
