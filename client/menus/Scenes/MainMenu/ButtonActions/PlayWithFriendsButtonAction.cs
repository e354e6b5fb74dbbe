/*
 * Once the base class's checks pass, selects the Online configuration, opens the panel for
 * creating a game and starts the table scene when that panel delivers its data.
 */
using Tovrin.Delvora.Config;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.MainMenu.Components;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

public sealed class PlayWithFriendsButtonAction(MainMenuManager manager) : PlayOnlineOrWithFriendsCommonButtonAction(manager)
{
    protected override void AllowedPlayAction()
    {
        ConfigurationSupplier.ConfigureType(ConfigurationType.Online);
        new CreateGameWithFriendsComponentStateful(Manager).Create(Manager.Canvas, data =>
        {
            // SceneStart is given only a scene name, so the data is put in GameManager's static
            // member before the table scene starts.
            GameManager.CreateGameWithFriendsData = data;
            Manager.SceneStart(PlayOfflineButtonAction.TableScene);
        });
    }
}
