/*
 * Checks how MultiGameEventListeners passes one event on to several listeners: in order of
 * registration, once for each listener, and without catching exceptions. The small listeners at
 * the end write their names to a shared list, throw, or register another listener while an event
 * is being delivered.
 */
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Gaming.Listeners;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Tests.Game.Gaming;

namespace Tovrin.DelvoraCore.Tests.Game.Gaming.Listeners;

public class MultiGameEventListenersTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so listeners added in one test do not reach the
    /// other.
    /// </summary>
    private readonly MultiGameEventListeners<Player> _fanOut = new();
    private readonly Player _player = new("a", PovSeat.Me);

    [Fact]
    public void Each_listener_hears_each_event_once_in_registration_order()
    {
        var order = new List<string>();
        var first = new OrderListener("A", order);
        _fanOut.AddListener(first);
        _fanOut.AddListener(new OrderListener("B", order));
        // The same object is registered again, and the second registration must neither repeat A
        // nor move it behind B.
        _fanOut.AddListener(first);

        _fanOut.OnPlayerTimeLimit(_player);

        Assert.Equal(new[] { "A", "B" }, order);
    }

    [Fact]
    public void A_failing_listener_stops_the_event_and_a_registration_from_inside_fails()
    {
        var order = new List<string>();
        _fanOut.AddListener(new OrderListener("A", order, fail: true));
        _fanOut.AddListener(new OrderListener("B", order));

        Assert.Throws<InvalidOperationException>(() => _fanOut.OnRoundOver());
        // A throws before it writes its name, and B is never reached, so the list stays empty.
        Assert.Empty(order);

        var registering = new MultiGameEventListeners<Player>();
        // The listener adds to the very fan-out that is calling it, which must fail.
        registering.AddListener(new RegisteringListener(registering));
        Assert.Throws<InvalidOperationException>(() => registering.OnRoundOver());
    }

    /// <summary>
    /// The fail switch affects OnRoundOver only, and OnPlayerTimeLimit just records the name.
    /// </summary>
    private sealed class OrderListener(string name, List<string> order, bool fail = false) : OnRoundOverListener
    {
        public override void OnRoundOver()
        {
            if (fail)
            {
                throw new InvalidOperationException("listener failed");
            }

            order.Add(name);
        }

        public override void OnPlayerTimeLimit(Player player) => order.Add(name);
    }

    private sealed class RegisteringListener(MultiGameEventListeners<Player> fanOut) : OnRoundOverListener
    {
        /// <summary>
        /// Registers a new object on purpose, because one already registered could be skipped as a
        /// repeat.
        /// </summary>
        public override void OnRoundOver() => fanOut.AddListener(new RecordingListener());
    }
}
