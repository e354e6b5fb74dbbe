/*
 * Builds the add-friend pop-up and sends the request for the typed username. The input field
 * writes each change into _usernameInput, which the Add button reads. The pop-up closes as soon as
 * the request is sent, so the answer is shown through the manager instead of the panel.
 */
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Events;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>
/// The pop-up that sends a friend request to a username. The answer shows once it comes: a pop-up that the request
/// went, or a toast with the reason the backend refused it.
/// </summary>
public sealed class AddFriendComponent
{
    public const string PanelName = "AddFriendPanel";
    /// <summary>
    /// Equals the longest username that UsernameRegex in UpdateUserDetailsOnInputChangeAction
    /// accepts.
    /// </summary>
    public const int CharacterLimit = 30;

    /// <summary>
    /// Null until the first change of the field, which is why Add tests for null as well as empty.
    /// </summary>
    private string? _usernameInput;

    /// <summary>
    /// Each pop-up gets its own instance, held by the callbacks, so text typed in one never shows
    /// up in another.
    /// </summary>
    public static SceneObject CreateFromCanvas(SceneObject canvas, MainMenuManager manager) => new AddFriendComponent().Create(canvas, manager);

    private SceneObject Create(SceneObject canvas, MainMenuManager manager)
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var panel = CBU.CreateObject(canvas, PanelName).PopUpStretched().WhiteImage().VerticallyLayedout(true, true, true, true, 0f);
        panel.AddComponent<ClickAbsorber>();
        CBU.CreateInputField(panel, ContentType.Standard, language.UsernamePlaceholder, text => _usernameInput = text, "", true, true, CharacterLimit);
        var row = CBU.CreateObject(panel, CBU.NoName).HorizontallyLayedout(true, true, true, true, 0f);
        CBU.CreateButton(row, language.CloseButton, panel.Destroy, true);
        CBU.CreateButton(row, language.AddButton, () =>
        {
            // An empty name keeps the pop-up open and sends nothing.
            if (string.IsNullOrEmpty(_usernameInput))
                return;
            // Fixes the name at the click, so the later answer names the user the request was sent
            // for.
            var username = _usernameInput;
            FriendRequestCloudFunction.RequestByFriendUsername(username,
                () => manager.AddToQueue("Friend request sent", _ => CBU.CreateInfoPanel(LanguageConfig.GetConfiguredLanguage().FriendRequestSentToX(username))),
                error =>
                {
                    LogManager.Log(CallingMethod.Current(), "The friend request to " + username + " was refused: " + error.Message);
                    manager.ToastManager.ShowErrorToast(FunctionRefusals.TextOf(error, LanguageConfig.GetConfiguredLanguage()));
                },
                manager.Backend);
            panel.Destroy();
        }, true);
        return panel;
    }
}
