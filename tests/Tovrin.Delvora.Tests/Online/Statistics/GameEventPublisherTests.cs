/*
 * Checks how game events become counters in PlayerStats. LocalGameEventPublisher raises the
 * counter that belongs to an event, and MultiGameEventPublisher passes an event to its members in
 * turn. The tests publish events and then read the statistics, mostly through RaisedCounters,
 * which returns all nonzero counters, so a stray change shows up beside the expected one.
 */
using Tovrin.Delvora.Events.Game;
using Tovrin.Delvora.Publishers;
using Tovrin.DelvoraCore.Evolution;

namespace Tovrin.Delvora.Tests.Online.Statistics;

public class GameEventPublisherTests
{
    /// <summary>
    /// The pairs are spelled out because event and counter names do not follow one pattern:
    /// GrandTichu raises Grands, while Warrior raises Warrior. A new event needs a row here to be
    /// covered.
    /// </summary>
    [Theory]
    [InlineData(GameEventType.Games, nameof(PlayerStats.GamesPlayed))]
    [InlineData(GameEventType.Win1, nameof(PlayerStats.Wins1))]
    [InlineData(GameEventType.Win500, nameof(PlayerStats.Wins500))]
    [InlineData(GameEventType.Win1000, nameof(PlayerStats.Wins1000))]
    [InlineData(GameEventType.Defeat1, nameof(PlayerStats.Defeats1))]
    [InlineData(GameEventType.Defeat500, nameof(PlayerStats.Defeats500))]
    [InlineData(GameEventType.Defeat1000, nameof(PlayerStats.Defeats1000))]
    [InlineData(GameEventType.OneTwo, nameof(PlayerStats.OneTwos))]
    [InlineData(GameEventType.Warrior, nameof(PlayerStats.Warrior))]
    [InlineData(GameEventType.Tichu, nameof(PlayerStats.Tichus))]
    [InlineData(GameEventType.TichuOneTwo, nameof(PlayerStats.TichuOneTwos))]
    [InlineData(GameEventType.GrandTichu, nameof(PlayerStats.Grands))]
    [InlineData(GameEventType.GrandTichuOneTwo, nameof(PlayerStats.GrandOneTwo))]
    [InlineData(GameEventType.Bomb, nameof(PlayerStats.Bombs))]
    [InlineData(GameEventType.Quit, nameof(PlayerStats.Quits))]
    [InlineData(GameEventType.Tie1, nameof(PlayerStats.Ties1))]
    [InlineData(GameEventType.Tie500, nameof(PlayerStats.Ties500))]
    [InlineData(GameEventType.Tie1000, nameof(PlayerStats.Ties1000))]
    public void Each_event_raises_its_own_counter_and_no_other(GameEventType eventType, string counter)
    {
        var stats = new PlayerStats();

        new LocalGameEventPublisher(stats).IncrementEvent(eventType);

        // The whole dictionary is compared, so raising a second counter fails the test just as
        // raising the wrong one does.
        Assert.Equal(new Dictionary<string, ulong> { [counter] = 1 }, RaisedCounters(stats));
    }

    /// <summary>
    /// Both numbers must stay undefined in the enumeration; a new member that takes the value 18
    /// would make the first row fail.
    /// </summary>
    [Theory]
    [InlineData(18)]
    [InlineData(-1)]
    public void An_event_outside_the_enumeration_fails_naming_eventType_and_changes_nothing(int value)
    {
        var stats = new PlayerStats();

        // C# lets any int be cast to an enumeration, so the cast passes and the refusal has to
        // come from IncrementEvent itself.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new LocalGameEventPublisher(stats).IncrementEvent((GameEventType)value));

        Assert.Equal("eventType", error.ParamName);
        Assert.Equal((GameEventType)value, error.ActualValue);
        Assert.Empty(RaisedCounters(stats));
    }

    [Fact]
    public void The_online_chain_counts_an_event_once_although_it_holds_three_publishers()
    {
        var stats = new PlayerStats();
        // Only the first member is given the statistics. A result of 1 shows that the event
        // reaches it and that the two others leave this counter alone.
        var publisher = new MultiGameEventPublisher(
            [new LocalGameEventPublisher(stats), new BackendGameEventPublisher(), new GooglePlayGameEventPublisher()]);

        publisher.IncrementEvent(GameEventType.Bomb);

        Assert.Equal(1ul, stats.Bombs);
    }

    [Fact]
    public void A_failing_member_stops_the_walk_so_the_members_behind_it_miss_the_event()
    {
        var first = new PlayerStats();
        var behind = new PlayerStats();
        // The members are called in list order: the first counts the event, the second throws, the
        // third is never reached. The exception passes to the caller, and what the first member
        // counted is not taken back.
        var publisher = new MultiGameEventPublisher(
            [new LocalGameEventPublisher(first), new FailingPublisher(), new LocalGameEventPublisher(behind)]);

        Assert.Throws<InvalidOperationException>(() => publisher.IncrementEvent(GameEventType.Tichu));

        Assert.Equal((1ul, 0ul), (first.Tichus, behind.Tichus));
    }

    [Fact]
    public void A_scripted_game_won_at_1000_with_a_one_two_and_a_tichu_leaves_its_counters()
    {
        // The counters start at 4, 2 and 1 so that the test can tell adding from setting. The
        // named arguments stand in their own positions among the zeros and only mark which value
        // is which.
        var stats = new PlayerStats(gamesPlayed: 4, 0, 0, wins1000: 2, 0, 0, 0, 0, 0, 0, 0, tichus: 1, 0, 0, 0, 0, 0, 0);
        var publisher = new MultiGameEventPublisher([new LocalGameEventPublisher(stats)]);

        foreach (var happened in new[]
                 {
                     GameEventType.Games, GameEventType.Tichu, GameEventType.OneTwo, GameEventType.TichuOneTwo,
                     GameEventType.Win1000,
                 })
        {
            publisher.IncrementEvent(happened);
        }

        // Each event adds one: 4 becomes 5 games, 2 becomes 3 wins at 1000, 1 becomes 2 tichus,
        // and the other two go from 0 to 1. TichuOneTwo is published as an event of its own beside
        // Tichu and OneTwo, and each raises just its own counter.
        Assert.Equal(
            new Dictionary<string, ulong>
            {
                [nameof(PlayerStats.GamesPlayed)] = 5,
                [nameof(PlayerStats.Wins1000)] = 3,
                [nameof(PlayerStats.Tichus)] = 2,
                [nameof(PlayerStats.OneTwos)] = 1,
                [nameof(PlayerStats.TichuOneTwos)] = 1,
            },
            RaisedCounters(stats));
    }

    /// <summary>
    /// Finds the counters by reflection, so a new one is covered without a change here as long as
    /// it is a writable ulong property. Read-only properties and other types are skipped, and
    /// counters at zero are left out, which makes untouched statistics an empty dictionary.
    /// </summary>
    private static Dictionary<string, ulong> RaisedCounters(PlayerStats stats) =>
        typeof(PlayerStats).GetProperties()
            .Where(property => property.CanWrite && property.PropertyType == typeof(ulong))
            .Select(property => (property.Name, Value: (ulong)property.GetValue(stats)!))
            .Where(counter => counter.Value != 0)
            .ToDictionary(counter => counter.Name, counter => counter.Value);

    /// <summary>
    /// Fails only on IncrementEvent and inherits the rest, giving the chain a member that breaks at
    /// a known point.
    /// </summary>
    private sealed class FailingPublisher : SilentGameEventPublisher
    {
        public override void IncrementEvent(GameEventType eventType) => throw new InvalidOperationException("refused");
    }
}
