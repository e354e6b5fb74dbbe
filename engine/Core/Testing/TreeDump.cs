/*
 * Walks a subtree depth first, each parent before its children, appending to one shared
 * StringBuilder. HeadlessApp joins the outlines of the loaded scenes' roots into its look-up
 * failure messages.
 */
using System.Globalization;
using System.Text;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Testing;

/// A readable outline of a subtree for failure messages: one line per object with its activity, canvas
/// rectangle, components and text.
public static class TreeDump
{
    public static string Of(SceneObject root)
    {
        var text = new StringBuilder();
        Append(root, 0, text);
        return text.ToString();
    }

    /// <summary>
    /// Indents two spaces per level: none for the root, four for a grandchild.
    /// </summary>
    private static void Append(SceneObject obj, int depth, StringBuilder text)
    {
        text.Append(' ', depth * 2).Append(obj.Name);
        // Tests the object's own flag, so a child of an inactive parent is unmarked unless
        // switched off itself.
        if (!obj.ActiveSelf)
            text.Append(" (inactive)");
        text.Append(' ').Append(obj.Placement.CanvasBounds.ToString());
        foreach (var component in obj.Components)
            text.Append(" [").Append(component.GetType().Name).Append(component.Enabled ? "" : " disabled").Append(']');
        if (obj.GetComponent<Label>() is { } label)
            text.Append(CultureInfo.InvariantCulture, $" \"{label.Content}\"");
        text.AppendLine();
        foreach (var child in obj.Children)
            Append(child, depth + 1, text);
    }
}
