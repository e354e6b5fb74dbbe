using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming;

/// <summary>A table button with the one click listener it was made with.</summary>
public sealed class ButtonWithClickFunction
{
    public ButtonWithClickFunction(Button button, Action call)
    {
        Button = button;
        button.Clicked.AddListener(call);
    }

    public Button Button { get; }

    public SceneObject SceneObject => Button.SceneObject;

    public void SetActiveAndInteractable(bool b)
    {
        Button.SceneObject.SetActive(b);
        Button.Interactable = b;
    }
}
