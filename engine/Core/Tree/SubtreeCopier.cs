/*
 * Copies in three passes whose order matters. CopyObjects builds the new tree and records every
 * object and component with its copy, Remap then redirects the fields of the copied components,
 * and OnCopied runs last. A component may refer to something later in the walk, so remapping waits
 * for the complete map.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Tovrin.Engine.Events;

namespace Tovrin.Engine.Tree;

/// Deep-copies a subtree with its components; references between them are pointed at the copies.
internal static class SubtreeCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static SceneObject Copy(SceneObject original, out CopyMap map)
    {
        map = new CopyMap();
        var pairs = new List<(Component Original, Component Copy)>();
        var root = CopyObjects(original, map, pairs);
        foreach (var (_, copy) in pairs)
            Remap(copy, map);
        foreach (var (_, copy) in pairs)
            copy.OnCopied(map);
        return root;
    }

    private static SceneObject CopyObjects(SceneObject original, CopyMap map, List<(Component, Component)> pairs)
    {
        var copy = original.CopyShell();
        map.Add(original, copy);
        foreach (var component in original.Components)
        {
            var componentCopy = component.ShallowCopy();
            componentCopy.Owner = copy;
            // Runs before Remap, so state cleared here, such as a dropdown's open list, is not
            // remapped.
            componentCopy.ResetCopiedState();
            copy.AttachCopiedComponent(componentCopy);
            map.Add(component, componentCopy);
            pairs.Add((component, componentCopy));
        }
        foreach (var child in original.Children)
            copy.AttachCopiedChild(CopyObjects(child, map, pairs));
        return copy;
    }

    private static void Remap(Component copy, CopyMap map)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            switch (value)
            {
                case null:
                    break;
                case Signal signal:
                    field.SetValue(copy, signal.Copy());
                    break;
                // A target outside the subtree is not in the map, so the field keeps its value;
                // the contents of collections are not searched.
                case SceneObject or Component when map.TryGet(value, out var mapped):
                    field.SetValue(copy, mapped);
                    break;
                default:
                    // No single type pattern covers the generic signals, so Copy is found by
                    // reflection and must stay a non-public instance method of that name.
                    if (IsGenericSignal(value.GetType()))
                        field.SetValue(copy, value.GetType().GetMethod("Copy", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(value, null));
                    break;
            }
        }
    }

    private static bool IsGenericSignal(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Signal<>);

    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, t =>
    {
        var fields = new List<FieldInfo>();
        // GetFields omits the private fields of base types, so each level is read separately,
        // stopping before Component's own fields. Backing fields of auto-properties are included.
        for (var current = t; current is not null && current != typeof(Component); current = current.BaseType)
        {
            fields.AddRange(current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        }
        return fields.ToArray();
    });
}
