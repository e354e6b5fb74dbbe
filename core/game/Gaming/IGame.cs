/*
 * Sets out how one seat's view of a game is driven and read: seating, dealing, the three-card
 * exchange, plays, passes, the Dragon, calls and the ending. Several acts come as a pair of
 * overloads, one taking the player record and one its id, so code that holds only an id needs no
 * lookup first. Play, Pass, SayTichu and SayGrandTichu take no player at all.
 */
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Server.State;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Gaming;

/// <summary>The per-seat game model: every table message of a game is applied through it.</summary>
public interface IGame<TP> where TP : Player
{
    List<TP> Players { get; }
    TP Me { get; }
    TP Op { get; }
    TP Right { get; }
    TP Left { get; }
    TP? StartedPlayer { get; }
    Integer? MyGamePoints { get; }
    Integer? OtherTeamGamePoints { get; }
    /// <summary>
    /// Null is a permitted value, so a reader has to check before reaching for tricks or round
    /// points.
    /// </summary>
    IRound<TP>? CurrentRound { get; }
    bool CanStartGameOrRound { get; }
    bool HaveMahjong { get; }
    /// <summary>
    /// Left, Right and Coop on this object throw KeyNotFoundException until a card from that seat
    /// has been added, while Cards lists whatever has arrived so far.
    /// </summary>
    ThreeCards ThreeCardsReceived { get; }
    bool IsRoundOver { get; }
    GameEndedInfo? GameEndedInfo { get; }
    bool IsGameOver { get; }
    bool GameHasStarted { get; }
    IReadOnlyList<ICard> MyCards { get; }

    void SetWinPointsThreshold(int threshold);

    void AddPlayer(TP player);

    void RemovePlayer(TP player);

    void RemovePlayer(string playerId);

    void CollectMyFirst8Cards(List<ICard> cards);

    void CollectMyLast6Cards(List<ICard> cards);

    void StartGameWithoutCards();

    void StartGame(List<ICard> myCards);

    void StartNewRound(List<ICard> myCards);

    void StartNewRoundWithoutCards();

    List<ICard> GetFirst8Cards();

    List<ICard> GetLast6Cards();

    void SetWhoHasMahjong(string id);

    void SetWhoHasMahjong(TP who);

    void CollectedNext6Cards(string playerId);

    void ReadyToGive3Cards(string playerId, bool ready);

    void SendingCard(ICard card, TP toWho);

    void SendingCard(ICard card, string toWhoId);

    void ReceivedCard(ICard card, TP fromWho);

    void ReceivedCard(ICard card, string fromWhoId);

    void ThreeCardsCollected(TP who);

    void CardsPlayed(List<ICard> cards, TP whoPlayed);

    void CardsPlayed(List<ICard> cards, string whoPlayedId);

    void CardsPlayed(List<ICard> cards, byte wish, TP whoPlayed);

    void CardsPlayed(List<ICard> cards, byte wish, string whoPlayedId);

    void Play(List<ICard> cards);

    void Passed(string playerId);

    void Passed(TP whoPassed);

    void Pass();

    void GiveDragon(TP receiver);

    void GaveDragon(TP giver, TP receiver);

    void GaveDragon(string giverId, string receiverId);

    void SelectMustnumber(byte wish);

    void NotifyWillThrowBomb();

    void NotifyWillThrowBomb(TP player);

    void NotifyWillThrowBomb(string playerId);

    void TichuSaid(string id);

    void SayTichu();

    void GrandTichuSaid(string id);

    void SayGrandTichu();

    List<ICard> CardsLeftWithoutMine { get; }

    AiAdvise Advise();

    void RegisterGameEventListener(IGameEventListener<TP> listener);

    /// <summary>
    /// The Find methods hand back an Optional to be examined; of the Get methods, just the one
    /// taking a LocalSeat declares that it may return null.
    /// </summary>
    Optional<TP> FindPlayerByLocalSeat(LocalSeat localSeat);

    Optional<TP> FindPlayerBySeat(PovSeat seat);

    Optional<TP> FindPlayerById(string id);

    TP? GetPlayerByLocalSeat(LocalSeat localSeat);

    TP GetPlayerBySeat(PovSeat seat);

    TP GetPlayerById(string id);

    void WaitForServerGameOverIndication(bool shouldWait, bool ignoreNormal);

    /// <summary>
    /// GameEndedInfo.FromServer can turn such a message into the model's form, and it throws if the
    /// type or cause is missing or unknown.
    /// </summary>
    void GameEndedFromServer(GameEndInfo gameEndInfo);
}
