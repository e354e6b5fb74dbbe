/*
 * Writes a statistic into a row made from the profile scene's template; each setter looks its
 * label up anew by path, and throws with the full path if no Label is there.
 */
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

/// <summary>One statistics row: its description under "Description/Text" and its value under "Panel/Value".</summary>
public sealed class StatItemObjectManager : Behaviour
{
    public const string DescriptionPath = "Description/Text";
    public const string ValuePath = "Panel/Value";

    public void SetDescription(string s) => TextAt(DescriptionPath).Content = s;

    public void SetValue(string v) => TextAt(ValuePath).Content = v;

    private Label TextAt(string path) =>
        SceneUtils.GetFrom(SceneObject, path).GetComponent<Label>() ?? throw new InvalidOperationException("'" + SceneObject.Path + "/" + path + "' has no text.");
}
