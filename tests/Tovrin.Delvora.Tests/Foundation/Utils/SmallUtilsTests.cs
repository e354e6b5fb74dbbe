/*
 * Checks small helpers that need no scene: the search through inner exceptions, the counter shared
 * by threads, and the message of the exception for unhandled message kinds. The private exception
 * classes serve only to build chains with a known order of types.
 */
using Tovrin.Delvora.Services.Auth;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Tests.Foundation.Utils;

public class SmallUtilsTests
{
    private class Wrapping(Exception inner) : Exception("wrapping", inner);

    private sealed class SubclassOfWrapping(Exception inner) : Wrapping(inner);

    [Fact]
    public void The_first_backend_failure_down_the_chain_is_found()
    {
        var middle = new AuthException(12, "middle");
        // The failure sits two levels down, so looking only at the direct inner exception would
        // miss it.
        var chain = new InvalidOperationException("outer", new Wrapping(middle));

        Assert.Same(middle, InnerExceptionFinder.FindBackendInnerException(chain));
        Assert.Null(InnerExceptionFinder.FindBackendInnerException(new InvalidOperationException("outer")));
        Assert.Null(InnerExceptionFinder.FindBackendInnerException(null));
    }

    [Fact]
    public void Only_the_exact_class_matches_not_a_subclass()
    {
        var exact = new Wrapping(new InvalidOperationException("inner"));
        var chain = new SubclassOfWrapping(exact);

        Assert.Same(exact, InnerExceptionFinder.FindInnerException<Wrapping>(chain));
        // Every exception in the chain derives from Exception, but none is exactly that class, so
        // the result is null.
        Assert.Null(InnerExceptionFinder.FindInnerException<Exception>(chain));
    }

    [Fact]
    public void Two_increments_and_a_decrement_from_different_threads_read_one()
    {
        var counter = new AtomicInt();
        var threads = new[] { counter.Inc, counter.Inc, counter.Dec }.Select(change => new Thread(() => change())).ToArray();

        Array.ForEach(threads, t => t.Start());
        // All threads must have ended before the value is read; then 1 + 1 - 1 gives 1 in whatever
        // order they ran.
        Array.ForEach(threads, t => t.Join());

        Assert.Equal(1, counter.Value);
    }

    [Fact]
    public void An_unhandled_message_kind_is_named_by_the_exception()
    {
        Assert.Equal("Dragon", new UnimplementedMessageTypeException(MessageType.Dragon).Message);
    }
}
