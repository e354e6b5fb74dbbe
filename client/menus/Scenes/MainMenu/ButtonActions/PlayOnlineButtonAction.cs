/*
 * Once the base class's checks pass, selects the Online configuration and shows the score menu on
 * top of its siblings' order, rather than starting a table itself.
 */
using Tovrin.Delvora.Config;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

public sealed class PlayOnlineButtonAction(MainMenuManager manager) : PlayOnlineOrWithFriendsCommonButtonAction(manager)
{
    protected override void AllowedPlayAction()
    {
        ConfigurationSupplier.ConfigureType(ConfigurationType.Online);
        var chooser = Manager.SceneData.General.OnlineGameScoreMenu;
        chooser.SetActive(true);
        chooser.SetAsLastSibling();
    }
}
