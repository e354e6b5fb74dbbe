/*
 * Common base of the score and time choosers, which resolves their three parts once, in the
 * constructor, and offers the setters both share.
 */
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

/// <summary>A chooser of the top bar: its caption "Text", its "Dropdown" and the dropdown's "Arrow".</summary>
public abstract class DropdownChooser
{
    protected DropdownChooser(SceneObject obj)
    {
        Text = SceneLookups.Get<Label>(obj, "Text");
        Dropdown = SceneLookups.Get<Dropdown>(obj, "Dropdown");
        Arrow = SceneUtils.GetFrom(obj, "Dropdown/Arrow");
    }

    public Label Text { get; }

    public Dropdown Dropdown { get; }

    public SceneObject Arrow { get; }

#pragma warning disable IDE1006 // The callers' name for the flag.
    /// <summary>
    /// Write-only, and it changes the dropdown alone: the arrow stays visible until
    /// SetActiveArrow(false) is called, so a read-only look takes both calls.
    /// </summary>
    public bool interactable
#pragma warning restore IDE1006
    {
        set => Dropdown.Interactable = value;
    }

    public void SetText(string text) => Text.Content = text;

    public void SetActiveArrow(bool active) => Arrow.SetActive(active);
}
