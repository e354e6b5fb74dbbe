/*
 * Stands in for the game interpreter when a rule is tested, without dealing a table or playing a
 * trick. The constructor turns a few texts and counts into players, a table play and unseen cards;
 * the remaining members are computed from the players or return fixed values. Rules that ask for
 * earlier events therefore find none.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Tests.Game.Gaming;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Tests.Ai.AI.Rule;

/// <summary>
/// A trick as one seat sees it, set up in a line: the table play, who made it, the others' card counts and the
/// unseen cards. Nobody has acted earlier in the trick.
/// </summary>
internal sealed class TrickView : IGameInterpreter<Player>
{
    /// <summary>
    /// The counts are narrowed to bytes, so they have to stay within 0 to 255.
    /// </summary>
    public TrickView(
        string tablePlay = "", int right = 8, int op = 8, int left = 8, string unseen = "", string starter = "Left", byte wish = 0)
    {
        // The count of this seat is 8 whatever hand a test passes to the rule, since the hand is
        // not part of the view.
        Me = new Player("me", PovSeat.Me) { NumOfCards = 8 };
        Right = new Player("right", PovSeat.Right) { NumOfCards = (byte)right };
        Op = new Player("op", PovSeat.Op) { NumOfCards = (byte)op };
        Left = new Player("left", PovSeat.Left) { NumOfCards = (byte)left };
        // A wish is kept in both branches, so it can be set for an empty table as well as for a
        // play.
        CurrentPlayInfo = tablePlay == ""
            ? PlayInfo.CreateEmpty(wish)
            : PlayAnalyzer.FindPlayInfo(TestCards.Parse(tablePlay), wish, PlayInfo.CreateEmpty(wish));
        CardsLeft = TestCards.Parse(unseen);
        // Only "Right" and "Op" are recognised; any other text, a misspelt one included, means
        // Left. With an empty table the starter is still set.
        StartedPlayer = starter switch
        {
            "Right" => Right,
            "Op" => Op,
            _ => Left,
        };
    }

    public Player Me { get; }

    public Player Right { get; }

    public Player Op { get; }

    public Player Left { get; }

    /// <summary>
    /// Counted anew on each read: Right with 2 cards and the other two with 0 gives 2, this seat
    /// included.
    /// </summary>
    public int ActivePlayersCount => new[] { Me, Right, Op, Left }.Count(player => player.NumOfCards > 0);

    public IReadOnlyList<ICard> CardsLeft { get; }

    public IPlayInfo CurrentPlayInfo { get; }

    /// <summary>
    /// Fixed, and not derived from the card counts, so setting a player to 0 cards does not change
    /// it.
    /// </summary>
    public int PlayersThatFinished => 0;

    public int CurrentSubRoundPoints => 0;

    public Player? StartedPlayer { get; }

    public bool EarnedCardsInPreviousSubRound(PovSeat seat) => false;

    /// <summary>
    /// The strict comparison gives a tie to Left, as the interpreter tests expect of a real table.
    /// </summary>
    public Player GetOpponentWithMoreCards() => Right.NumOfCards > Left.NumOfCards ? Right : Left;

    public GamePlayEventType LastPlayerEventType(Player player) => GamePlayEventType.Null;

    public Optional<IGamePlayEvent<Player>> LastPlayerEvent(Player player) => Optional<IGamePlayEvent<Player>>.Empty();

    public Optional<IGamePlayEvent<Player>> LastPlayerEventThatPassedWithType(PovSeat playerOfEvent, PlayType type) =>
        Optional<IGamePlayEvent<Player>>.Empty();

    public bool HasIncompleteTichuOrGrand(Player player) => false;
}
