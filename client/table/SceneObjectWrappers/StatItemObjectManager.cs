/*
 * Writes a statistics row's two texts, finding the label by its path on each call, so a missing
 * label throws at that write.
 */
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

/// <summary>One statistics row: its description and its value.</summary>
public sealed class StatItemObjectManager : Behaviour
{
    public void SetDescription(string s) => SceneLookups.Get<Label>(SceneObject, "Description/Text").Content = s;

    public void SetValue(string v) => SceneLookups.Get<Label>(SceneObject, "Panel/Value").Content = v;
}
