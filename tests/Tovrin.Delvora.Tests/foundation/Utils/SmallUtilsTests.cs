/*
 * Checks three small helpers: the search for an inner exception, a counter changed from several
 * threads, and the message of an exception for an unhandled message kind.
 */
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Tests.foundation.Utils;

public class SmallUtilsTests
{
    private sealed class BackendException(string message, Exception? inner = null) : Exception(message, inner);

    [Fact]
    public void The_first_exception_of_exactly_the_class_is_found_down_the_chain()
    {
        var middle = new BackendException("middle", new BackendException("inner"));
        var outer = new InvalidOperationException("outer", middle);

        Assert.Same(middle, InnerExceptionFinder.FindInnerException<BackendException>(outer));
        Assert.Null(InnerExceptionFinder.FindInnerException<BackendException>(null));
        // Every exception in the chain derives from Exception, but none is exactly that class, so
        // the search gives null. A match by inheritance would have returned one.
        Assert.Null(InnerExceptionFinder.FindInnerException<Exception>(outer));
    }

    [Fact]
    public void Two_increments_and_a_decrement_from_different_threads_read_one()
    {
        var counter = new AtomicInt();
        var threads = new[] { counter.Inc, counter.Inc, counter.Dec }.Select(change => new Thread(() => change())).ToArray();

        Array.ForEach(threads, t => t.Start());
        // The value is read only after all threads have ended; 1 + 1 - 1 gives 1 in whatever order
        // they ran.
        Array.ForEach(threads, t => t.Join());

        Assert.Equal(1, counter.Value);
    }

    [Fact]
    public void An_unhandled_message_kind_is_named_by_the_exception()
    {
        Assert.Equal("Dragon", new UnimplementedMessageTypeException(MessageType.Dragon).Message);
    }
}
