/*
 * Checks that ExceptionHelper.LineNumber gives 0 for an error without a stack trace, and a
 * positive line once throwing has filled the trace in.
 */
using QuilException;

namespace Tovrin.Common.Tests.QuilException;

public class ExceptionHelperTests
{
    [Fact]
    public void An_error_never_thrown_has_no_line() => Assert.Equal(0, ExceptionHelper.LineNumber(new InvalidOperationException()));

    [Fact]
    public void A_thrown_error_gives_the_line_of_its_trace()
    {
        try
        {
            throw new InvalidOperationException("x");
        }
        catch (InvalidOperationException error)
        {
            Assert.True(ExceptionHelper.LineNumber(error) > 0);
        }
    }
}
