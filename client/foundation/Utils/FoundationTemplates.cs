/*
 * Registers a factory for the checkmark template, whose root carries an Image with the checkmark
 * sprite; ResourcesUtils.GetDefaultCheckmark later reads the sprite back from it and throws when
 * no such template is found.
 */
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Utils;

/// <summary>The object templates the client foundation itself loads by name.</summary>
public static class FoundationTemplates
{
    public static void Register(ResourceLibrary resources) =>
        resources.AddTemplate(ResourcesUtils.CheckmarkTemplate, () =>
        {
            var root = new SceneObject(ResourcesUtils.CheckmarkTemplate);
            root.AddComponent<Image>().Sprite = resources.LoadSprite(SpriteCatalog.Checkmark);
            return root;
        });
}
