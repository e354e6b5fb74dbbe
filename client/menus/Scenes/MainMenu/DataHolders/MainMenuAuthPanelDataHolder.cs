/*
 * Keeps the log-in panel's controls together for the code that wires, translates and clears them.
 * The root object is wrapped in an AuthRootContainer here, while the other controls are stored as
 * given.
 */
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.DataHolders;

/// <summary>
/// Four buttons and then two input fields follow each other with the same type, so the compiler
/// does not notice swapped arguments; the order must match the call in MainMenuAuthPanelDataLoader.
/// </summary>
public sealed class MainMenuAuthPanelDataHolder(
    SceneObject authRootPanel, Button facebookLogIn, Button mailLogIn, Button mailSignUp, Button mailForgotPassword,
    InputField mailInputField, InputField mailPasswordInputField, Button later, Label info)
{
    public AuthRootContainer AuthRootPanel { get; } = new(authRootPanel);

    public Button FacebookLogIn { get; } = facebookLogIn;

    public Button MailLogIn { get; } = mailLogIn;

    public Button MailSignUp { get; } = mailSignUp;

    public Button MailForgotPassword { get; } = mailForgotPassword;

    public InputField MailInputField { get; } = mailInputField;

    public InputField MailPasswordInputField { get; } = mailPasswordInputField;

    public Button Later { get; } = later;

    public Label Info { get; } = info;

    /// <summary>Also how a password leaves the screen once it has been used or the panel closes.</summary>
    public void ClearEmailInputFields()
    {
        MailInputField.Text = "";
        MailPasswordInputField.Text = "";
    }
}
