/*
 * Keeps the state of one seat: identity, calls, card count, exchange progress, team and tallies.
 * The code that runs the game sets these values from outside, while the two Initialize methods put
 * them back for a new game or round. Team.CreateAndAssign links partners after a new game has
 * cleared Team, and TeamPlayer depends on that link. Power and Level are passed through to an
 * optional GameProfile.
 */
using Tovrin.DelvoraCore.Exceptions;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Gaming;

/// <summary>One seat of the table as one participant sees it; compared by identity.</summary>
public class Player : IPlayer
{
    /// <summary>
    /// A full hand is the first 8 cards plus the next 6.
    /// </summary>
    internal const byte CardsOfFullHand = 14;

    /// <summary>
    /// A player made this way has no profile, so reading or setting Power or Level throws
    /// UnexpectedStateException.
    /// </summary>
    public Player(string id, PovSeat povSeat)
    {
        Id = id;
        PovSeat = povSeat;
    }

    public Player(string id, PovSeat povSeat, GameProfile gameProfile) : this(id, povSeat)
    {
        GameProfile = gameProfile;
    }

    public string Id { get; }
    public GameProfile? GameProfile { get; }
    public PovSeat PovSeat { get; set; }
    public bool TichuSaid { get; set; }
    public bool GrandTichuSaid { get; set; }
    public int RoundPoints { get; set; }
    public bool Collected3Cards { get; set; }
    public byte NumOfCards { get; set; }
    public bool CanPlay { get; set; }
    public bool Lead { get; set; }
    public byte NumOfTichusAchievedInCurrentGame { get; set; }
    public byte NumOfGrandsAchievedInCurrentGame { get; set; }
    public byte NumOfWarriorsAchievedInCurrentGame { get; set; }
    public Team? Team { get; set; }
    public bool HasCollectedFirst8Cards { get; set; }
    public bool HasCollectedNext6Cards { get; set; }
    public bool HasSentOneOfThreeCards { get; set; }
    public bool HasSentAllThreeCards { get; set; }
    public bool ReadyToGive3Cards { get; set; }
    public bool WillThrowBomb { get; set; }
    public bool LeftGame { get; set; }
    public bool TimedOut { get; set; }

    /// <summary>
    /// Setting it changes the GameProfile object passed to the constructor, so other holders of
    /// that object see the new value.
    /// </summary>
    public long Power
    {
        get => Profile.Power;
        set => Profile.Power = value;
    }

    public long Level
    {
        get => Profile.Level;
        set => Profile.Level = value;
    }

    /// <summary>
    /// With 14 cards and no call the answer is true; it turns false at 13 cards, or once either
    /// call is made.
    /// </summary>
    public bool AvailableTichu => NumOfCards == CardsOfFullHand && !TichuSaid && !GrandTichuSaid;

    public Player TeamPlayer
    {
        get
        {
            if (Team is null)
            {
                throw new UnexpectedStateException("Team is null");
            }

            // Asked at every check of a round's end: a loop, not a closure.
            foreach (var player in Team.Players)
            {
                // Identity decides, so for a team of p1 and p2 this returns p2 when asked of p1.
                if (!ReferenceEquals(player, this))
                {
                    return player;
                }
            }

            throw new UnexpectedStateException("Could not find player in: " + Team.Players.ToStr());
        }
    }

    private GameProfile Profile =>
        GameProfile ?? throw new UnexpectedStateException("Player " + Id + " has no game profile");

    /// <summary>
    /// Clears what outlives a round, then does the round reset as well; Id, PovSeat and the profile
    /// stay.
    /// </summary>
    public void InitializeValuesForNewGame()
    {
        Team = null;
        NumOfTichusAchievedInCurrentGame = 0;
        NumOfGrandsAchievedInCurrentGame = 0;
        NumOfWarriorsAchievedInCurrentGame = 0;
        InitializeValuesForNewRound();
    }

    public void InitializeValuesForNewRound()
    {
        TichuSaid = false;
        GrandTichuSaid = false;
        RoundPoints = 0;
        Collected3Cards = false;
        // Counts a full hand at once, not as cards arrive, so AvailableTichu is true straight
        // after this reset.
        NumOfCards = CardsOfFullHand;
        CanPlay = false;
        Lead = false;
        HasCollectedFirst8Cards = false;
        HasCollectedNext6Cards = false;
        HasSentOneOfThreeCards = false;
        HasSentAllThreeCards = false;
        ReadyToGive3Cards = false;
        // An announcement never outlives its round: a bomb not thrown must not block the next one.
        WillThrowBomb = false;
        LeftGame = false;
        TimedOut = false;
    }

    /// <summary>
    /// Team has no ToString of its own; giving it one that prints its players could lead back here
    /// without end.
    /// </summary>
    public override string ToString() => FieldsText.Of(
        (nameof(Id), Id),
        (nameof(PovSeat), PovSeat),
        (nameof(TichuSaid), TichuSaid),
        (nameof(GrandTichuSaid), GrandTichuSaid),
        (nameof(RoundPoints), RoundPoints),
        (nameof(Collected3Cards), Collected3Cards),
        (nameof(NumOfCards), NumOfCards),
        (nameof(CanPlay), CanPlay),
        (nameof(Lead), Lead),
        (nameof(AvailableTichu), AvailableTichu),
        (nameof(NumOfTichusAchievedInCurrentGame), NumOfTichusAchievedInCurrentGame),
        (nameof(NumOfGrandsAchievedInCurrentGame), NumOfGrandsAchievedInCurrentGame),
        (nameof(NumOfWarriorsAchievedInCurrentGame), NumOfWarriorsAchievedInCurrentGame),
        (nameof(Team), Team),
        (nameof(HasCollectedFirst8Cards), HasCollectedFirst8Cards),
        (nameof(HasCollectedNext6Cards), HasCollectedNext6Cards),
        (nameof(HasSentOneOfThreeCards), HasSentOneOfThreeCards),
        (nameof(ReadyToGive3Cards), ReadyToGive3Cards));
}
