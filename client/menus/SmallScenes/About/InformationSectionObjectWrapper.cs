/*
 * Finds a section's two labels once, at construction, and keeps them for the caller to fill.
 * TextOf also serves SoundInfoWrapper, and throws with the child's path when it holds no Label.
 */
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.About;

/// <summary>One instance of the "InformationSection" template: its "Title" and "Info" texts.</summary>
public sealed class InformationSectionObjectWrapper(SceneObject root)
{
    public Label Title { get; } = TextOf(root, AboutScene.TitleChild);
    public Label Info { get; } = TextOf(root, AboutScene.InfoChild);

    internal static Label TextOf(SceneObject root, string child) =>
        SceneUtils.GetFrom(root, child).GetComponent<Label>() ?? throw new InvalidOperationException("'" + root.Path + "/" + child + "' has no text.");
}
