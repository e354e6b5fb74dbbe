namespace Tovrin.DelvoraCore.Utils;

/// <summary>
/// A value that may be absent. Made from a null reference it behaves exactly like an empty one,
/// while 0 or an enumeration's first value still counts as present.
/// </summary>
public sealed class Optional<T>
{
    private Optional(T? proxy, bool hasBeenSet)
    {
        Proxy = proxy;
        HasBeenSet = hasBeenSet;
    }

    public T? Proxy { get; }

    public bool HasBeenSet { get; }

    public static Optional<T> Empty() => new(default, false);

    public static Optional<T> Of(T? value) => new(value, true);

    public bool IsPresent() => HasBeenSet && Proxy is not null;

    public bool IsEmpty() => !IsPresent();

    public T Get() => IsPresent() ? Proxy! : throw new InvalidOperationException("Value not present");

    public T Or(T fallback) => IsPresent() ? Proxy! : fallback;

    public Optional<T> Or(Func<Optional<T>> fallback) => IsPresent() ? this : fallback();

    public T OrThrow(Func<Exception> error) => IsPresent() ? Proxy! : throw error();

    public void IfPresentDo(Action<T> action)
    {
        if (IsPresent())
        {
            action(Proxy!);
        }
    }

    public Optional<T2> Map<T2>(Func<T, T2?> mapper) =>
        IsPresent() ? Optional<T2>.Of(mapper(Proxy!)) : Optional<T2>.Empty();

    public T2 MapOr<T2>(Func<T, T2> mapper, T2 fallback) => IsPresent() ? mapper(Proxy!) : fallback;
}
