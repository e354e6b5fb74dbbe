using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Events;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>The pop-up that sends a friend request to a username; the answer shows nothing.</summary>
public sealed class AddFriendComponent
{
    public const string PanelName = "AddFriendPanel";
    public const string Placeholder = "Enter username...";
    public const int CharacterLimit = 30;

    private string? _usernameInput;

    public static SceneObject CreateFromCanvas(SceneObject canvas, IBackendService backend) => new AddFriendComponent().Create(canvas, backend);

    private SceneObject Create(SceneObject canvas, IBackendService backend)
    {
        var panel = CBU.CreateObject(canvas, PanelName).PopUpStretched().WhiteImage().VerticallyLayedout(true, true, true, true, 0f);
        panel.AddComponent<ClickAbsorber>();
        CBU.CreateInputField(panel, ContentType.Standard, Placeholder, text => _usernameInput = text, "", true, true, CharacterLimit);
        var row = CBU.CreateObject(panel, CBU.NoName).HorizontallyLayedout(true, true, true, true, 0f);
        CBU.CreateButton(row, "Close", panel.Destroy, true);
        CBU.CreateButton(row, "Add", () =>
        {
            if (string.IsNullOrEmpty(_usernameInput))
                return;
            FriendRequestCloudFunction.RequestByFriendUsername(_usernameInput, () => { }, _ => { }, backend);
            panel.Destroy();
        }, true);
        return panel;
    }
}
