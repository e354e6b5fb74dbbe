using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>Continue and Grand answer the same question, so they go off and on together.</summary>
internal static class CallButtons
{
    public static void SetInteractable(GameManager m, bool interactable)
    {
        m.Buttons.ContinueButton.Button.Interactable = interactable;
        m.Buttons.GrandButton.Button.Interactable = interactable;
    }
}
