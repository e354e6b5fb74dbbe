/*
 * Builds buttons for the scene tree, as chainable steps on an existing object and as factories
 * that make a whole child. Button attaches the component and OnClick looks it up again, so Button
 * must come first in a chain. The factories keep that order and return the button's object, not
 * its text child.
 */
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using EngineButton = Tovrin.Engine.Widgets.Button;

namespace Tovrin.Delvora.UI;

public static partial class CBU
{
    public static SceneObject Button(this SceneObject obj, bool interactable)
    {
        obj.AddComponent<EngineButton>().Interactable = interactable;
        return obj;
    }

    /// <summary>
    /// Throws when the object has no button yet, naming its path, instead of dropping the action
    /// silently.
    /// </summary>
    public static SceneObject OnClick(this SceneObject obj, Action action)
    {
        var button = obj.GetComponent<EngineButton>() ?? throw new InvalidOperationException("'" + obj.Path + "' has no button.");
        button.Clicked.AddListener(action);
        return obj;
    }

    /// <summary>
    /// Attaches no action; the caller can add one with OnClick on the returned object.
    /// </summary>
    public static SceneObject CreateButton(SceneObject parent, string text, bool interactable) =>
        CreateObject(parent, NoName).WhiteImage().Button(interactable).WithThis(b => b.AddChildText(text, DefaultTextColor));

    /// <summary>
    /// A null textColor is handed on to AddChildText as it is, whereas the overload without a click
    /// passes DefaultTextColor.
    /// </summary>
    public static SceneObject CreateButton(SceneObject parent, string text, Action click, bool interactable, Color? textColor = null) =>
        CreateObject(parent, NoName).WhiteImage().Button(interactable).OnClick(click).WithThis(b => b.AddChildText(text, textColor));

    /// <summary>
    /// Without a click the button is still made, and OnClick can follow later.
    /// </summary>
    public static SceneObject CreateColoredButton(
        SceneObject parent, string text, Color background, Color textColor, Action? click = null, bool interactable = true)
    {
        var button = CreateObject(parent, NoName).ColouredImage(background).Button(interactable).WithThis(b => b.AddChildText(text, textColor));
        return click is null ? button : button.OnClick(click);
    }

    /// <summary>
    /// Has no text child and no white background: the named sprite, with its aspect kept, is the
    /// button's whole look.
    /// </summary>
    public static SceneObject CreateImageButton(SceneObject parent, string spriteName, bool interactable) =>
        CreateObject(parent, NoName).Button(interactable).Image(spriteName, true);
}
