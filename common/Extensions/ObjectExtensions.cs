/*
 * Passes a reference through unchanged, or throws ArgumentNullException when it is null.
 */
namespace Tovrin.Common.Extensions;

public static class ObjectExtensions
{
    public static T NotNull<T>(this T? value) where T : class =>
        value ?? throw new ArgumentNullException(nameof(value));
}
