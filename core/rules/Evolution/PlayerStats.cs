/*
 * Holds a player's counters in memory, between the stored element they are read from and the code
 * that derives figures from them. FromElement copies the stored fields across by position, the
 * totals for wins, defeats and ties are summed on demand, and LevelEvaluator weighs the single
 * counters into experience. The counters are plain settable values with no checks between them, so
 * whoever updates one must update the related ones too.
 */
using System.Globalization;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Evolution;

/// <summary>A player's statistics counters across games; the suffixes 1, 500 and 1000 name the target score.</summary>
public sealed class PlayerStats
{
    /// <summary>
    /// Leaves every counter at zero, to be filled through the setters.
    /// </summary>
    public PlayerStats()
    {
    }

    /// <summary>
    /// All parameters are ulong, so two swapped arguments still compile. Defeats come before ties,
    /// and each one-two counter follows its plain call; FromElement relies on exactly this order.
    /// </summary>
    public PlayerStats(
        ulong gamesPlayed,
        ulong wins1,
        ulong wins500,
        ulong wins1000,
        ulong defeats1,
        ulong defeats500,
        ulong defeats1000,
        ulong ties1,
        ulong ties500,
        ulong ties1000,
        ulong oneTwos,
        ulong tichus,
        ulong tichuOneTwos,
        ulong grands,
        ulong grandOneTwo,
        ulong warrior,
        ulong bombs,
        ulong quits)
    {
        GamesPlayed = gamesPlayed;
        Wins1 = wins1;
        Wins500 = wins500;
        Wins1000 = wins1000;
        Defeats1 = defeats1;
        Defeats500 = defeats500;
        Defeats1000 = defeats1000;
        Ties1 = ties1;
        Ties500 = ties500;
        Ties1000 = ties1000;
        OneTwos = oneTwos;
        Tichus = tichus;
        TichuOneTwos = tichuOneTwos;
        Grands = grands;
        GrandOneTwo = grandOneTwo;
        Warrior = warrior;
        Bombs = bombs;
        Quits = quits;
    }

    /// <summary>
    /// Stored on its own and not derived from the results: raising Wins1 does not raise it.
    /// </summary>
    public ulong GamesPlayed { get; set; }

    public ulong Wins1 { get; set; }

    public ulong Wins500 { get; set; }

    public ulong Wins1000 { get; set; }

    public ulong Defeats1 { get; set; }

    public ulong Defeats500 { get; set; }

    public ulong Defeats1000 { get; set; }

    public ulong Ties1 { get; set; }

    public ulong Ties500 { get; set; }

    public ulong Ties1000 { get; set; }

    public ulong OneTwos { get; set; }

    public ulong Tichus { get; set; }

    /// <summary>
    /// Counted apart from Tichus and OneTwos, and LevelEvaluator adds a separate weight for each of
    /// the three counters.
    /// </summary>
    public ulong TichuOneTwos { get; set; }

    public ulong Grands { get; set; }

    public ulong GrandOneTwo { get; set; }

    public ulong Warrior { get; set; }

    public ulong Bombs { get; set; }

    /// <summary>
    /// LevelEvaluator multiplies this by a weight of 0, so quits leave experience and level
    /// unchanged.
    /// </summary>
    public ulong Quits { get; set; }

    /// <summary>
    /// Recomputed on each read, so it cannot drift from its three parts; 2, 3 and 1 wins give 6. It
    /// has no setter, and the same holds for the two totals below.
    /// </summary>
    public ulong Wins => Wins1 + Wins500 + Wins1000;

    public ulong Defeats => Defeats1 + Defeats500 + Defeats1000;

    public ulong Ties => Ties1 + Ties500 + Ties1000;

    /// <summary>The lost-call counters of the stored form have no place in the model and are not read.</summary>
    public static PlayerStats FromElement(PlayerStatsElement element) => new(
        element.games,
        element.wins1,
        element.wins500,
        element.wins1000,
        element.defeats1,
        element.defeats500,
        element.defeats1000,
        element.ties1,
        element.ties500,
        element.ties1000,
        element.oneTwos,
        element.tichus,
        element.tichus12,
        element.grands,
        element.grands12,
        element.warrior,
        element.bombs,
        element.quits);

    /// <summary>
    /// Lists the stored counters in constructor order as "Name: value" and leaves out the summed
    /// totals. The labels come from nameof, so renaming a property changes the text; the invariant
    /// culture keeps the digits the same on every machine.
    /// </summary>
    public override string ToString() => string.Join(
        ", ",
        new (string Name, ulong Value)[]
        {
            (nameof(GamesPlayed), GamesPlayed),
            (nameof(Wins1), Wins1),
            (nameof(Wins500), Wins500),
            (nameof(Wins1000), Wins1000),
            (nameof(Defeats1), Defeats1),
            (nameof(Defeats500), Defeats500),
            (nameof(Defeats1000), Defeats1000),
            (nameof(Ties1), Ties1),
            (nameof(Ties500), Ties500),
            (nameof(Ties1000), Ties1000),
            (nameof(OneTwos), OneTwos),
            (nameof(Tichus), Tichus),
            (nameof(TichuOneTwos), TichuOneTwos),
            (nameof(Grands), Grands),
            (nameof(GrandOneTwo), GrandOneTwo),
            (nameof(Warrior), Warrior),
            (nameof(Bombs), Bombs),
            (nameof(Quits), Quits),
        }.Select(counter => counter.Name + ": " + counter.Value.ToString(CultureInfo.InvariantCulture)));
}
