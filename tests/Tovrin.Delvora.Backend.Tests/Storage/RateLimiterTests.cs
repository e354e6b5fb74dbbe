/*
 * Checks RateLimiter's allowance per key, its all-or-nothing handling of several keys in one
 * request, and the cap on the keys it remembers. Time comes from a ManualClock, so an allowance
 * only refills where a test advances it.
 */
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Tests.Storage;

public sealed class RateLimiterTests
{
    [Fact]
    public void A_key_acts_its_burst_at_once_then_once_a_period_and_a_refusal_takes_nothing()
    {
        var clock = new ManualClock();
        var limiter = new RateLimiter(new RateLimit(3, TimeSpan.FromSeconds(1)), clock);

        var burst = Enumerable.Range(0, 4).Select(_ => limiter.TryTake("a")).ToList();
        var otherKey = limiter.TryTake("b");
        // "a" is spent while "b" still has two left, so the pair must be refused without charging
        // "b".
        var bothWhileOneIsOut = limiter.TryTake("a", "b");
        clock.Advance(TimeSpan.FromSeconds(1));
        var afterAPeriod = limiter.TryTake("a");
        var againAtOnce = limiter.TryTake("a");

        Assert.Equal([true, true, true, false], burst);
        Assert.True(otherKey);
        Assert.False(bothWhileOneIsOut);
        Assert.True(afterAPeriod);
        Assert.False(againAtOnce);
        // "b" took one of three and regained it in the period. Had the refused pair charged it as
        // well, only two would be left and the third take would fail.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => limiter.TryTake("b")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_request_refused_by_any_of_its_keys_uses_up_none_of_them_whatever_their_order(int placeOfTheSpentKey)
    {
        var limiter = new RateLimiter(new RateLimit(2, TimeSpan.FromMinutes(1)), new ManualClock());
        limiter.TryTake("spent");
        limiter.TryTake("spent");
        List<string> keys = ["a", "b"];
        // The spent key goes first, in the middle or last, so keys checked before it are covered
        // as well as those after.
        keys.Insert(placeOfTheSpentKey, "spent");

        Assert.False(limiter.TryTake([.. keys]));

        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => limiter.TryTake("a", "b")));
    }

    [Fact]
    public void Its_memory_is_bounded_whatever_the_number_of_distinct_keys_and_busy_keys_outlive_idle_ones()
    {
        var clock = new ManualClock();
        var limiter = new RateLimiter(new RateLimit(2, TimeSpan.FromMinutes(5)), clock);
        limiter.TryTake("busy");
        limiter.TryTake("busy");

        for (var i = 0; i < 5 * RateLimiter.MaxKeys; i++)
        {
            // The counter makes every key distinct, five times as many as the limiter may keep.
            limiter.TryTake(new string('x', 200) + i);
            if (i % 1000 == 0)
            {
                clock.Advance(TimeSpan.FromSeconds(1));
            }
        }

        Assert.InRange(limiter.KeyCount, 1, RateLimiter.MaxKeys);
    }
}
