using System.Collections;

namespace Tovrin.Engine.Tree;

/// A list seen read-only whose foreach needs no allocation: the tree's walks run over every object each frame,
/// and the interface's boxed enumerator made their garbage.
public readonly struct ReadOnlyListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
