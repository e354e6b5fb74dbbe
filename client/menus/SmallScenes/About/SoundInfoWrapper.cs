using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.About;

/// <summary>One instance of the "AboutSceneSoundInfo" template: its "Title" and "Info" texts.</summary>
public sealed class SoundInfoWrapper(SceneObject root)
{
    public Label Title { get; } = InformationSectionObjectWrapper.TextOf(root, AboutScene.TitleChild);
    public Label Info { get; } = InformationSectionObjectWrapper.TextOf(root, AboutScene.InfoChild);
}
