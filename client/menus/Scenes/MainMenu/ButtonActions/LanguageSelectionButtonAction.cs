/*
 * Opens the language chooser from a button, passing on a callback that runs after the choice is
 * saved and the menu's texts are updated.
 */
using Tovrin.Delvora.Scenes.MainMenu.Actions;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

public sealed class LanguageSelectionButtonAction(MainMenuManager manager, Action onLanguageSelect) : IButtonAction
{
    public MainMenuManager Manager { get; } = manager;

    public Action OnLanguageSelect { get; } = onLanguageSelect;

    public void Act() => LanguageSelectionAction.Act(Manager, OnLanguageSelect);
}
