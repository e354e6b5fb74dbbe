namespace Tovrin.Engine.Tree;

/// Pairs each object and component of a copied subtree with its copy.
public sealed class CopyMap
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// The copy of an object or component inside the copied subtree; anything outside it maps to itself.
    public T Map<T>(T original) where T : class => _copies.TryGetValue(original, out var copy) ? (T)copy : original;

    internal void Add(object original, object copy) => _copies[original] = copy;

    internal bool TryGet(object original, out object copy) => _copies.TryGetValue(original, out copy!);
}
