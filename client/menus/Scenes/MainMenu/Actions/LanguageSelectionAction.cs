/*
 * Opens the chooser on the menu's canvas and does the rest in the callback that receives the
 * picked language; the overload without a callback passes an empty one.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes.MainMenu.Components;

namespace Tovrin.Delvora.Scenes.MainMenu.Actions;

/// <summary>Opens the language chooser; a choice becomes the configured language, is stored and rewrites the menu.</summary>
public static class LanguageSelectionAction
{
    public static void Act(MainMenuManager manager) => Act(manager, () => { });

    public static void Act(MainMenuManager manager, Action onLanguageSelect) =>
        LanguageSelectionListComponent.CreateFrom(manager.Canvas, LanguageConfig.GetAvailableLanguages(), language =>
        {
            // The order matters to onLanguageSelect: it runs last, when the choice is already
            // configured, saved and applied to the menu's texts.
            LanguageConfig.SetConfiguredLanguage(language);
            // The preference holds the LanguageName text, so that name is what ties a saved choice
            // to its language.
            PreferencesHelper.SetString(PreferenceKeys.LANGUAGE, language.LanguageName);
            PreferencesHelper.Store.Save();
            manager.UpdateLanguageTextOnData();
            onLanguageSelect();
        }, () => { });
}
