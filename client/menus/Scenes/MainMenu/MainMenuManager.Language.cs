using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes.MainMenu.Actions;
using Tovrin.Delvora.Scenes.MainMenu.Components;

namespace Tovrin.Delvora.Scenes.MainMenu;

public sealed partial class MainMenuManager
{
    /// <summary>
    /// The stored language, else the device's when the app offers it; with neither the chooser opens. The device's
    /// language is not stored: a later device change still counts until the user chooses.
    /// </summary>
    private void ApplyLanguage()
    {
        var name = PreferencesHelper.GetString(PreferenceKeys.LANGUAGE);
        name ??= LanguageConfig.GetSystemLanguage().MapOr(language => language.LanguageName, null);
        if (name is null)
        {
            LogStep("No language known: opening the language chooser");
            LanguageSelectionAction.Act(this);
            return;
        }
        LanguageConfig.SetConfiguredLanguage(name);
        UpdateLanguageTextOnData();
    }

    /// <summary>Shows on every creation of the menu until Accept was pressed.</summary>
    private void ShowTermsUnlessAccepted()
    {
        if (!PreferencesHelper.GetBool(PreferenceKeys.TERMS_AND_CONDITIONS_ACCEPTED))
            TermsAndConditionsComponent.Create(Canvas, LanguageConfig.GetConfiguredLanguage());
    }
}
