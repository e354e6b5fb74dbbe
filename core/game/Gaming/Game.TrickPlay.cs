/*
 * Moves the tricks of a round forward, for the own seat through Play and Pass and for any seat
 * through the methods that take an ID or a player. A play, pass or Dragon gift is first checked
 * against the round, then recorded with EventHappened; after that the turn moves and the listeners
 * hear of it. MoveTurn pays out a finished trick and opens the next, while a trick won with the
 * Dragon waits for GaveDragon. After each play PlayCards tests IsRoundOver and, if it holds, calls
 * EndRound to add up the points and announce the end of the round or game.
 */
using System.Globalization;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Gaming;

// The tricks: plays with the wish, passes, bomb announcements, the Dragon gift and the round's end.
public partial class Game<TP>
{
    /// <summary>
    /// Two partners with empty hands end the round; once three players are out this must hold, as
    /// two of them are partners. A player who left or timed out ends it too, whatever the hands.
    /// </summary>
    public bool IsRoundOver =>
        _gameStarted
        && Players.Count == 4
        && (Players.Any(player => player.NumOfCards == 0 && player.TeamPlayer.NumOfCards == 0) || AnyoneGone);

    // The end is recorded when the last round ends, so a target set between games cannot reopen a finished one.
    public bool IsGameOver => _gameStarted && (_gameEnded || AnyoneGone);

    public bool CanStartGameOrRound => Players.Count == 4 && (!_gameStarted || IsRoundOver);

    public bool IsRoundOverOrGameNotStarted => !_gameStarted || IsRoundOver;

    public bool IsGameOverOrNotStarted => !_gameStarted || IsGameOver;

    public bool IsGameOn => _gameStarted && !IsGameOver;

    private bool AnyoneGone => Players.Any(player => player.LeftGame || player.TimedOut);

    public void Play(List<ICard> cards) => CardsPlayed(cards, Me);

    public void Play(List<ICard> cards, byte wish) => CardsPlayed(cards, wish, Me);

    public void CardsPlayed(List<ICard> cards, string whoPlayedId) => CardsPlayed(cards, GetPlayerById(whoPlayedId));

    public void CardsPlayed(List<ICard> cards, byte wish, string whoPlayedId) =>
        CardsPlayed(cards, wish, GetPlayerById(whoPlayedId));

    /// <summary>
    /// A wish counts only with the Mahjong: without it null is passed on, and a wish already in
    /// force stays as it is.
    /// </summary>
    public void CardsPlayed(List<ICard> cards, byte wish, TP whoPlayed) =>
        PlayCards(cards, whoPlayed, cards.IncludesMahjong() ? wish : null);

    public void CardsPlayed(List<ICard> cards, TP whoPlayed) => PlayCards(cards, whoPlayed, null);

    /// <summary>
    /// Sets the wish without a play, and throws when there is no round.
    /// </summary>
    public void SelectMustnumber(byte wish) => RoundInPlay.MahjongMustNumber = wish;

    public void Pass() => Passed(Me);

    public void Passed(string playerId) => Passed(GetPlayerById(playerId));

    /// <summary>
    /// Throws unless it is this player's turn and there is a combination to pass on: whoever leads
    /// a trick has to play.
    /// </summary>
    public void Passed(TP whoPassed)
    {
        if (IsCoreLogging)
        {
            LogCore("Entered");
            LogCore("I am " + Me.Id + ": Player who passed is " + whoPassed.Id);
        }

        CheckStarted("Game has not started, player cannot not pass");
        var round = RoundInPlay;
        if (!ReferenceEquals(whoPassed, round.CurrentPlayer))
        {
            throw new InvalidOperationException(
                "whoPassed != CurrentPlayer.PovSeat: " + whoPassed.Id + " != " + round.CurrentPlayer?.Id);
        }

        if (round.CurrentPlayInfo.IsEmpty || round.CurrentPlayInfo.IsDogs)
        {
            throw new InvalidOperationException("cannot pass when play info is empty or dogs");
        }

        // Recorded before MoveTurn, which may close the trick this pass belongs to.
        round.EventHappened(GamePlayEvent<TP>.Passed(whoPassed, round.CurrentPlayInfoCards, round.CurrentPlayInfo));
        MoveTurn(NextAfter(whoPassed, round.StartedPlayer!, round.CurrentPlayInfo));
        _gameEventListener.OnCurrentPlayerUpdated(whoPassed, round.CurrentPlayer!, round.StartedPlayer, round.CurrentPlayInfo);
        _gameEventListener.OnPlayerPassed(whoPassed);
    }

    public void GiveDragon(TP receiver) => GaveDragon(Me, receiver);

    public void GaveDragon(string giverId, string receiverId) =>
        GaveDragon(GetPlayerById(giverId), GetPlayerById(receiverId));

    /// <summary>
    /// Hands the points of a trick won with the Dragon to an opponent and opens the next trick. The
    /// checks all come before the first change, so a refused gift leaves the round and the points
    /// alone.
    /// </summary>
    public void GaveDragon(TP giver, TP receiver)
    {
        CheckStarted("Game has not started, player cannot give dragon");
        var round = RoundInPlay;
        if (!ReferenceEquals(giver, round.CurrentPlayer))
        {
            throw new InvalidOperationException("Who gave dragon is not current player");
        }

        if (!round.CurrentPlayInfo.IsValidDragonPlay)
        {
            throw new InvalidOperationException("Dragon is not played");
        }

        // Only once everyone after the Dragon has passed does its owner hold the turn again without a bomb pending.
        if (!ReferenceEquals(giver, round.StartedPlayer) || giver.WillThrowBomb)
        {
            throw new InvalidOperationException("Dragon receiver is not being decided");
        }

        if (ReferenceEquals(receiver.Team, giver.Team))
        {
            throw new InvalidOperationException("Dragon must be given to an opponent");
        }

        round.EventHappened(GamePlayEvent<TP>.GaveDragon(giver, receiver));
        // Read before NewSubRound, which puts a new trick in the place of this one.
        var points = round.CurrentSubRound.Points;
        receiver.RoundPoints += points;
        _gameEventListener.OnPlayerGotPoints(receiver, points);
        // The giver leads again, unless the Dragon was the last card; then the next seat still
        // holding cards leads.
        round.CurrentPlayer = FirstWithCardsFrom(giver);
        round.NewSubRound();
        _gameEventListener.OnCurrentPlayerUpdated(giver, round.CurrentPlayer, round.StartedPlayer, round.CurrentPlayInfo);
        _gameEventListener.OnDragonSend(giver, receiver);
    }

    /// <summary>
    /// The model knows only its own seat's cards, so the bomb is looked for here and not in the
    /// overloads that take any player.
    /// </summary>
    public void NotifyWillThrowBomb()
    {
        if (!BombAnalyzer.HasBomb(_myCards))
        {
            throw new InvalidOperationException("You don't have bomb in your cards");
        }

        NotifyWillThrowBomb(Me);
    }

    public void NotifyWillThrowBomb(string playerId) => NotifyWillThrowBomb(GetPlayerById(playerId));

    /// <summary>
    /// Gives the player the turn out of order, so that CheckCanPlay accepts the bomb. The flag
    /// stays set until that player plays a bomb, and until then bars the player from giving the
    /// Dragon away. StartedPlayer is left alone, as the trick goes on.
    /// </summary>
    public void NotifyWillThrowBomb(TP player)
    {
        var round = RoundInPlay;
        var previous = round.CurrentPlayer;
        player.WillThrowBomb = true;
        round.CurrentPlayer = player;
        SetWhoCanPlay(player);
        _gameEventListener.OnCurrentPlayerUpdated(previous, player, round.StartedPlayer, PlayInfo.CreateEmpty(0));
    }

    /// <summary>
    /// The common path of all plays. mahjongWish is null unless the cards include the Mahjong and
    /// came with a wish; when present, it is used to classify this play ahead of the wish already
    /// in force.
    /// </summary>
    private void PlayCards(List<ICard> playedCards, TP whoPlayed, byte? mahjongWish)
    {
        // The event and the listeners get this copy, so they never share the caller's list.
        var cards = new List<ICard>(playedCards);
        if (IsLogging)
        {
            Log("Entered with\n\twhoPlayed:" + whoPlayed + "\n\tcards:" + cards.ToStrShort());
        }

        CheckCanPlay(cards, whoPlayed);
        var round = RoundInPlay;
        var previousPlayInfo = round.CurrentPlayInfo;
        // Classified before anything changes, so that a refused play leaves the model as it was.
        var playInfo = PlayAnalyzer.FindPlayInfo(cards, mahjongWish ?? round.MahjongMustNumber, previousPlayInfo);
        if (!playInfo.IsValid)
        {
            throw new InvalidOperationException("CardsPlayed: Not valid combination: " + previousPlayInfo);
        }

        // Matters when the Mahjong opens a round that has no current player yet; in other plays
        // the turn is already this player's.
        round.CurrentPlayer = whoPlayed;
        if (mahjongWish is { } wish)
        {
            round.MahjongMustNumber = wish;
        }

        TakeCardsOffHand(cards, whoPlayed);
        if (playInfo.IsBomb)
        {
            whoPlayed.WillThrowBomb = false;
        }

        // Recorded before the turn moves, since MoveTurn may pay out this trick and start another.
        round.EventHappened(GamePlayEvent<TP>.Played(whoPlayed, cards, playInfo));
        // whoPlayed goes in as startedPlayer too, because this play is now the one the others must
        // beat.
        var next = NextAfter(whoPlayed, whoPlayed, playInfo);
        // Raised while CurrentPlayer is still whoPlayed, so the next player comes as an argument.
        _gameEventListener.OnCardsPlayed(cards, playInfo, whoPlayed, next.NextPlayer, previousPlayInfo);
        MoveTurn(next);
        LogCore("Calling OnCurrentPlayerUpdated listeners");
        _gameEventListener.OnCurrentPlayerUpdated(whoPlayed, round.CurrentPlayer!, round.StartedPlayer, round.CurrentPlayInfo);
        LogCore("Checking round is over");
        // Checked last, so that points paid out by MoveTurn are in RoundPoints before EndRound
        // scores.
        if (IsRoundOver)
        {
            EndRound();
        }
    }

    private void CheckCanPlay(List<ICard> cards, TP whoPlayed)
    {
        // False before the start, so a game that has not begun gets past this test and is refused
        // by CheckStarted.
        if (IsGameOver)
        {
            throw new InvalidOperationException("Game is over.");
        }

        CheckStarted("Game has not started. Player cannot play cards.");
        CheckPlayerCollected(whoPlayed.HasCollectedFirst8Cards, "first 8", whoPlayed);
        CheckPlayerCollected(whoPlayed.HasCollectedNext6Cards, "next 6", whoPlayed);
        CheckPlayerCollected(whoPlayed.Collected3Cards, "next 3", whoPlayed);
        // The Mahjong holder's first play may arrive before the model is told who holds it.
        var mahjongOpening = CurrentPlayer is null && cards.IncludesMahjong();
        if (!mahjongOpening && !ReferenceEquals(CurrentPlayer, whoPlayed))
        {
            throw new InvalidOperationException(
                "Game.CardsPlayed: CurrentPlayer != whoPlayed : \n\tI am : +" + Me
                + "\n\tCurrent player: " + CurrentPlayer + "\n\twhoPlayed: " + whoPlayed);
        }

        // The count is a byte: more cards than held would wrap it round instead of emptying the hand.
        if (cards.Count > whoPlayed.NumOfCards)
        {
            throw new InvalidOperationException(
                "Player cannot play " + cards.Count.ToString(CultureInfo.InvariantCulture)
                + " cards, he holds fewer. Player: " + whoPlayed);
        }
    }

    private static void CheckPlayerCollected(bool collected, string which, TP player)
    {
        if (!collected)
        {
            throw new InvalidOperationException(
                "Player cannot play cards. He has not collected the " + which + " cards. Player: " + player);
        }
    }

    private void TakeCardsOffHand(List<ICard> cards, TP whoPlayed)
    {
        // Other seats' hands are only counted, so there is a card list to shorten for Me alone.
        if (ReferenceEquals(whoPlayed, Me))
        {
            RemoveMatching(_myCards, cards);
        }

        RemoveFromCardsLeft(cards);
        // Playing 5 of 14 cards leaves 9. CheckCanPlay must have run before, as 3 minus 5 would
        // give 254 in a byte.
        whoPlayed.NumOfCards -= (byte)cards.Count;
        _gameEventListener.OnPlayerCardNumberChanged(whoPlayed);
        if (whoPlayed.NumOfCards == 0)
        {
            WentOut(whoPlayed);
        }
    }

    private void WentOut(TP player)
    {
        Log("whoPlayed cards are now zero");
        var round = RoundInPlay;
        // Added before the comparison below, so that index 0 exists. It holds the first player out
        // this round: a player who goes out second after saying Tichu is reported with achieved
        // false.
        round.PlayersRowThatCameOut.Add(player);
        var achieved = ReferenceEquals(round.PlayersRowThatCameOut[0], player);
        if (player.TichuSaid)
        {
            _gameEventListener.OnTichuResult(player, achieved);
        }
        else if (player.GrandTichuSaid)
        {
            _gameEventListener.OnGrandTichuResult(player, achieved);
        }
    }

    private void MoveTurn(NextPlayerAnalyzingInfo<TP> next)
    {
        var round = RoundInPlay;
        if (IsCoreLogging)
        {
            LogCore("I am " + Me.Id + ": Next player is " + next.NextPlayer.Id);
            LogCore("I am " + Me.Id + ": Who should earn cards " + next.WhoShouldEarnCards?.Id);
        }

        round.CurrentPlayer = next.NextPlayer;
        SetWhoCanPlay(next.NextPlayer);
        // Without an earner the trick stays open and keeps its points. With one, the points are
        // read before NewSubRound replaces the trick.
        if (next.WhoShouldEarnCards is { } earner)
        {
            var points = round.CurrentSubRound.Points;
            earner.RoundPoints += points;
            _gameEventListener.OnPlayerGotPoints(earner, points);
            round.NewSubRound();
        }
    }

    /// <summary>
    /// Offset 0 tries the player's own hand, then the seats after it in turn. If the giver and the
    /// next seat are both out, offsets 0 and 1 are skipped and offset 2 leads.
    /// </summary>
    private TP FirstWithCardsFrom(TP player)
    {
        for (var offset = 0; offset < Players.Count; offset++)
        {
            var candidate = GetNext(player, offset);
            if (candidate.NumOfCards > 0)
            {
                return candidate;
            }
        }

        throw new InvalidOperationException("No player holds cards to lead the next trick");
    }

    private void EndRound()
    {
        Log("Round Is Over");
        var round = RoundInPlay;
        // Must come before the loop, which adds the round points to the game total: 400 and a
        // round of 65 make 465.
        ScoreAnalyzer.UpdateCurrentRoundPoints(round);
        // Partners share one Team, so the points are added per team and not per player; Left
        // stands for the opponents.
        foreach (var team in new[] { Me.Team!, Left.Team! })
        {
            team.GamePoints.Value += team.CurrentRoundPoints.Value;
        }

        // Set before IsGameOver is read below, as that property depends on it.
        _gameEnded = Players.Any(player => player.Team!.GamePoints.Value > WinPointsThreshold);
        if (!IsGameOver)
        {
            _gameEventListener.OnRoundOver();
        }
        else if (!_shouldWaitForServerGameOverIndication || _shouldWaitForServerGameOverIndicationIgnoreNormal)
        {
            Log("Game Is Over");
            // Reached when the server is not awaited, or is awaited only for ends that are not
            // normal. Otherwise nothing is announced here, and GameEndedFromServer does it once
            // the record comes.
            GameEndedInfo = MakeNormalEndResult();
            if (IsLogging)
            {
                Log("GameEndedInfo is: " + GameEndedInfo);
            }

            _gameEventListener.OnGameOver(GameEndedInfo);
        }

        RefillCardsLeft();
    }
}
