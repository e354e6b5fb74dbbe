/*
 * Wraps the e-mail confirmation panel: the constructor finds its controls by path and wires OK to
 * close it, and the owner supplies the text and the resend action.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>The container "VerifyEmailRootPanel" that asks an e-mail user to confirm the address.</summary>
public sealed class VerifyEmailContainer
{
    public VerifyEmailContainer(SceneObject container)
    {
        Container = container;
        Info = SceneObjectUtils.GetFrom(container, "Panel/Info").GetComponent<Label>()!;
        OkButton = SceneObjectUtils.GetFrom(container, "Panel/OkButton").GetComponent<Button>()!;
        ResendButton = SceneObjectUtils.GetFrom(container, "Panel/ResendButton").GetComponent<Button>()!;
        // OK hides the scene object directly, so SetActive and its caption update are not run.
        OkButton.Clicked.AddListener(() => container.SetActive(false));
    }

    public SceneObject Container { get; }

    public Label Info { get; }

    public Button OkButton { get; }

    public Button ResendButton { get; }

    public void SetActive(bool active)
    {
        Container.SetActive(active);
        // The caption is read again from the configured language on each call, also when hiding,
        // so it follows a language change.
        ResendButton.SetCaption(LanguageConfig.GetConfiguredLanguage().ResendEmailVerification);
    }

    public void SetText(string text) => Info.Content = text;

    /// <summary>
    /// Adds a listener and does not replace an earlier one.
    /// </summary>
    public void SetOnResendClickListener(Action action) => ResendButton.Clicked.AddListener(action);
}
