namespace Tovrin.DelvoraCore.Utils;

/// <summary>Factories that let the compiler infer the element type.</summary>
public static class Optional
{
    public static Optional<T> Of<T>(T? value) => Optional<T>.Of(value);

    public static Optional<T> Empty<T>() => Optional<T>.Empty();
}
