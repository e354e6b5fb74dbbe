using Tovrin.Delvora.Scenes.MainMenu.ButtonActions.SignIn;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>Binds every static control of the menu to one action object, once per creation of the scene.</summary>
public static class ButtonActionAssigner
{
    public static void AssignActionsToButtons(MainMenuManager manager)
    {
        var data = manager.SceneData;
        var auth = data.AuthData;
        Bind(auth.Later, new CloseAuthPanelButtonAction(manager));

        var form = data.UpdateUserDetailsNew;
        form.UsernameInputPanel.OnInputChanged(_ => new UpdateUserDetailsOnInputChangeAction(manager, true).OnChange());
        form.FriendlyNameInputPanel.OnInputChanged(_ => new UpdateUserDetailsOnInputChangeAction(manager, false).OnChange());

        var buttons = data.Buttons;
        Bind(buttons.HowToPlayButton, new HowToPlayButtonAction(manager));
        Bind(buttons.AboutButton, new AboutButtonAction(manager));
        Bind(buttons.ExitButton, new ExitButtonAction(manager));
    }

    private static void Bind(Tovrin.Engine.Widgets.Button button, IButtonAction action) => button.Clicked.AddListener(action.Act);
}
