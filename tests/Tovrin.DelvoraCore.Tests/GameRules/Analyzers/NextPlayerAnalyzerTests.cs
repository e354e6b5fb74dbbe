/*
 * Checks who plays next and who takes the trick on a four-seat table reduced to names and card
 * counts. The theory turns a text row into seats and a play, and Find hands the analyser three
 * delegates: the card count of a seat, the seat some steps further on, and the two opponents. No
 * real player or round is needed.
 */
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Exceptions;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Tests.GameRules.Analyzers;

public class NextPlayerAnalyzerTests
{
    // Seats A, B, C, D in playing order; A and C are partners.
    private sealed class Seat(string name, int cards)
    {
        public string Name { get; } = name;
        public int Cards { get; } = cards;
    }

    private static IPlayInfo PlayOf(string kind) => kind switch
    {
        "pair" => PlayInfo.Double(5, 0, 10, false),
        "single" => PlayInfo.Single(9, 0, 0, false),
        "dogs" => PlayInfo.CreateDogs(0),
        "dragon" => PlayInfo.Single(17, 0, 25, false),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// A seat with fewer cards than an answer needs is passed over: after A's pair, B with 1 card
    /// is skipped and C is next. Only a bomb beats the Dragon, so there 3 cards are too few and 5
    /// are enough. A Dragon trick coming back to A has no earner while both opponents hold cards;
    /// with B at 0 it goes to D.
    /// </summary>
    [Theory]
    [InlineData("pair", "A", "A", "9,10,10,10", "B", "-")]
    [InlineData("pair", "A", "A", "9,1,6,10", "C", "-")]
    [InlineData("single", "A", "A", "9,0,6,10", "C", "-")]
    [InlineData("single", "D", "A", "9,10,10,10", "A", "A")]
    [InlineData("single", "D", "A", "0,10,10,10", "B", "A")]
    [InlineData("single", "D", "A", "0,0,10,2", "C", "A")]
    [InlineData("pair", "B", "A", "5,1,1,1", "A", "A")]
    [InlineData("dogs", "A", "A", "9,10,10,10", "C", "-")]
    [InlineData("dogs", "A", "A", "0,10,0,10", "D", "-")]
    [InlineData("dogs", "A", "A", "0,10,0,2", "D", "-")]
    [InlineData("dragon", "A", "A", "9,3,5,10", "C", "-")]
    [InlineData("dragon", "A", "A", "9,3,2,1", "A", "-")]
    [InlineData("dragon", "D", "A", "9,10,10,10", "A", "-")]
    [InlineData("dragon", "D", "A", "9,0,10,10", "A", "D")]
    [InlineData("dragon", "D", "A", "0,10,10,10", "A", "-")]
    [InlineData("dragon", "D", "A", "0,0,10,10", "C", "D")]
    public void Finds_the_next_player_and_the_trick_taker(
        string play, string who, string started, string cards, string expectedNext, string expectedEarner)
    {
        var seats = cards.Split(',')
            .Select((count, index) => new Seat(((char)('A' + index)).ToString(), int.Parse(count)))
            .ToList();

        var info = Find(seats, seats.Single(seat => seat.Name == who), seats.Single(seat => seat.Name == started), PlayOf(play));

        Assert.Equal(expectedNext, info.NextPlayer.Name);
        Assert.Equal(expectedEarner, info.WhoShouldEarnCards?.Name ?? "-");
    }

    [Fact]
    public void A_table_without_cards_fails_instead_of_walking_forever()
    {
        var seats = Enumerable.Range(0, 4).Select(index => new Seat(index.ToString(), 0)).ToList();

        Assert.Throws<UnexpectedStateException>(() => Find(seats, seats[3], seats[0], PlayOf("single")));
    }

    /// <summary>
    /// The modulo wraps round the table: one step from D is (3 + 1) % 4 = 0, seat A. The neighbours
    /// at +1 and +3 are the opponents.
    /// </summary>
    private static NextPlayerAnalyzingInfo<Seat> Find(List<Seat> seats, Seat who, Seat started, IPlayInfo play) =>
        NextPlayerAnalyzer.FindNextPlayer(
            who,
            started,
            play,
            seat => seat.Cards,
            (seat, steps) => seats[(seats.IndexOf(seat) + steps) % 4],
            seat => new List<Seat> { seats[(seats.IndexOf(seat) + 1) % 4], seats[(seats.IndexOf(seat) + 3) % 4] });
}
