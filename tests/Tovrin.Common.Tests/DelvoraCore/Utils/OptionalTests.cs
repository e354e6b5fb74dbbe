/*
 * Defines what Optional does with and without a value, covering reading, mapping, fallbacks and
 * callbacks. Presence depends on null and not on the type's default, so zero is a value like any
 * other. Functions that must not run either set a flag or throw, which turns an unwanted call into
 * a failure.
 */
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.Common.Tests.DelvoraCore.Utils;

public class OptionalTests
{
    /// <summary>
    /// The only member has the value 0, which is also the enum's default and so the case most
    /// easily mistaken for absent.
    /// </summary>
    private enum Kind
    {
        First,
    }

    [Fact]
    public void An_optional_of_null_behaves_like_an_empty_one()
    {
        var optional = Optional<string>.Of(null);
        // Shared by the three callbacks below; it stays false only if none of them runs for an
        // empty optional.
        var called = false;

        Assert.False(optional.IsPresent());
        Assert.True(optional.IsEmpty());
        Assert.Equal("Value not present", Assert.Throws<InvalidOperationException>(() => optional.Get()).Message);
        Assert.Equal("x", optional.Or("x"));
        Assert.True(optional.Map(value => { called = true; return value.Length; }).IsEmpty());
        Assert.Equal("y", optional.MapOr(value => { called = true; return value; }, "y"));
        optional.IfPresentDo(_ => called = true);
        Assert.False(called);
    }

    [Fact]
    public void Zero_and_an_enumerations_first_value_are_present()
    {
        Assert.Equal(0, Optional<int>.Of(0).Get());
        Assert.True(Optional<Kind>.Of(Kind.First).IsPresent());
    }

    [Fact]
    public void An_empty_integer_falls_back_and_refuses_get()
    {
        var empty = Optional<int>.Empty();

        Assert.Equal(5, empty.Or(5));
        Assert.Equal("Value not present", Assert.Throws<InvalidOperationException>(() => empty.Get()).Message);
    }

    [Fact]
    public void Map_to_null_is_empty_and_map_or_keeps_the_result()
    {
        // A mapping function may return null, and the result is then an empty optional instead of
        // one holding null.
        Assert.True(Optional<int>.Of(3).Map<string>(_ => null).IsEmpty());
        Assert.Equal("3", Optional<int>.Of(3).MapOr(value => value.ToString(System.Globalization.CultureInfo.InvariantCulture), "none"));
    }

    [Fact]
    public void Or_with_a_function_keeps_a_present_optional_and_returns_the_functions_result_otherwise()
    {
        var present = Optional<string>.Of("a");
        var emptyResult = Optional<string>.Empty();

        // A present optional returns itself, not a copy, and leaves the fallback uncalled; the
        // throwing lambda would expose a call.
        Assert.Same(present, present.Or(() => throw new InvalidOperationException("must not be called")));
        Assert.Same(emptyResult, Optional<string>.Empty().Or(() => emptyResult));
    }

    [Fact]
    public void Or_throw_raises_the_error_the_function_made()
    {
        var error = new FormatException("mine");

        // The exception object from the function is thrown as it is, neither wrapped nor
        // recreated.
        Assert.Same(error, Assert.Throws<FormatException>(() => Optional<int>.Empty().OrThrow(() => error)));
        Assert.Equal(4, Optional<int>.Of(4).OrThrow(() => throw new InvalidOperationException("must not be called")));
    }

    [Fact]
    public void If_present_do_calls_the_action_once_with_the_value()
    {
        var seen = new List<int>();

        Optional.Of(7).IfPresentDo(seen.Add);

        Assert.Equal([7], seen);
    }
}
