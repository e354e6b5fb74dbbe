using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>The username row of the settings: a one-field pop-up whose accepted name goes to the server and the record.</summary>
public sealed class EditableUsernameClickAction(MainMenuManager manager, string currentUsername, Action<string> onSuccess) : IButtonAction
{
    public const int MaxLength = 30;

    public MainMenuManager Manager { get; } = manager;

    /// <summary>The username as saved last: the next pop-up starts from it.</summary>
    public string CurrentUsername { get; private set; } = currentUsername;

    public Action<string> OnSuccess { get; } = onSuccess;

    public void Act()
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        Engine.Tree.SceneObject? popUp = null;
        popUp = CBU.CreateSingleInputFieldPopUpForm(ContentType.Standard, language.UsernamePlaceholder, CurrentUsername, _ => { }, language.Save,
            (text, error) => DetailsEdit.Submit(Manager, new UserDetailsUpdateBody(text, null), popUp!, error,
                user => user.SetUsernameAndName(text, user.Name), () =>
                {
                    CurrentUsername = text;
                    OnSuccess(text);
                }, AuthErrorTexts.ForUsername),
            MaxLength, text => UpdateUserDetailsOnInputChangeAction.UsernameRegex.IsMatch(text));
    }
}
