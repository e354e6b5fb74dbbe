using Tovrin.Delvora.Languages;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>
/// The name row of the settings. The name is trimmed before it is sent, and the record and the row keep it exactly
/// as sent, so that what the screen shows is what the server holds.
/// </summary>
public sealed class EditableNameClickAction(MainMenuManager manager, string currentName, Action<string> onSuccessUpdateName) : IButtonAction
{
    public const int MaxLength = 50;

    public MainMenuManager Manager { get; } = manager;

    /// <summary>The name as saved last: the next pop-up starts from it.</summary>
    public string CurrentName { get; private set; } = currentName;

    public Action<string> OnSuccessUpdateName { get; } = onSuccessUpdateName;

    public void Act()
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        Engine.Tree.SceneObject? popUp = null;
        popUp = CBU.CreateSingleInputFieldPopUpForm(ContentType.Name, language.FriendlyName, CurrentName, _ => { }, language.UpdateName, (text, error) =>
            {
                var sent = text.Trim();
                DetailsEdit.Submit(Manager, new UserDetailsUpdateBody(null, sent), popUp!, error,
                    user => user.SetUsernameAndName(user.Username, sent), () =>
                    {
                        CurrentName = sent;
                        OnSuccessUpdateName(sent);
                    }, AuthErrorTexts.ForName);
            },
            MaxLength, text => UpdateUserDetailsOnInputChangeAction.FriendlyNameRegex.IsMatch(text));
    }
}
