using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.MainMenu.DataHolders;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Tests.Menus.Scenes.MainMenu;

[Collection(GlobalLanguageCollection.Name)]
public sealed class MainMenuSceneTests
{
    private readonly MenuWorld _world = new();

    public static TheoryData<string> ContractPaths() =>
    [
        "OnlineUsersPanel/Label", "OnlineUsersPanel/OnlineUsersContainer/OnlineUsersCounter",
        "UserProfileBackground", "UserProfileBackground/UserProfile", "WelcomeTextHolder/Info",
        "MenuItems/Play", "MenuItems/PlayWithFriends", "MenuItems/Offline", "MenuItems/How", "MenuItems/About", "MenuItems/Exit",
        "Settings/Circle/Settings", "Friends/Badge", "FriendRequests/Badge", "GameRequests/Badge",
        "ChooseOnlineScorePanel/Panel/Title", "ChooseOnlineScorePanel/Panel/ButtonCancel", "ChooseOnlineScorePanel/Panel/ButtonScoreAny",
        "ChooseOnlineScorePanel/Panel/ButtonScore1", "ChooseOnlineScorePanel/Panel/ButtonScore500", "ChooseOnlineScorePanel/Panel/ButtonScore1000",
        "VerifyEmailRootPanel/Panel/Info", "VerifyEmailRootPanel/Panel/OkButton", "VerifyEmailRootPanel/Panel/ResendButton",
        "LogInRootPanel/LogInPanel/Info", "LogInRootPanel/LogInPanel/FBPanel/LogInFBButton", "LogInRootPanel/LogInPanel/Or (1)",
        "LogInRootPanel/LogInPanel/EmailRegLogin/MailInputField", "LogInRootPanel/LogInPanel/EmailRegLogin/PasswordInputField",
        "LogInRootPanel/LogInPanel/EmailRegLogin/Panel/Login", "LogInRootPanel/LogInPanel/EmailRegLogin/Panel/Register",
        "LogInRootPanel/LogInPanel/EmailRegLogin/ForgotPasswordButton", "LogInRootPanel/LogInPanel/Or (2)", "LogInRootPanel/LogInPanel/LaterButton",
        "UserDetailsSettingsRootPanel/Form/Title", "UserDetailsSettingsRootPanel/Form/GeneralInfo",
        "UserDetailsSettingsRootPanel/Form/UsernamePanel/Label", "UserDetailsSettingsRootPanel/Form/UsernamePanel/InputField",
        "UserDetailsSettingsRootPanel/Form/UsernamePanel/ErrorText", "UserDetailsSettingsRootPanel/Form/UsernamePanel/RequiredText",
        "UserDetailsSettingsRootPanel/Form/FriendlyNamePanel/Label", "UserDetailsSettingsRootPanel/Form/FriendlyNamePanel/RequiredText",
        "UserDetailsSettingsRootPanel/Form/FriendlyNamePanel/ErrorText", "UserDetailsSettingsRootPanel/Form/FriendlyNamePanel/InputField",
        "UserDetailsSettingsRootPanel/Form/Buttons/Later", "UserDetailsSettingsRootPanel/Form/Buttons/Save",
    ];

    [Theory]
    [MemberData(nameof(ContractPaths))]
    public void Every_object_the_menu_looks_up_is_in_the_scene(string path) => Assert.NotNull(_world.Canvas.FindChild(path));

    [Fact]
    public void The_overlays_start_hidden_and_draw_above_the_menu_in_their_order()
    {
        string[] overlays = ["ChooseOnlineScorePanel", "VerifyEmailRootPanel", "LogInRootPanel", "UserDetailsSettingsRootPanel"];
        var names = _world.Canvas.Children.Select(c => c.Name).ToList();

        Assert.Equal(overlays, names.TakeLast(overlays.Length));
        Assert.All(overlays, name => Assert.False(_world.At(name).ActiveSelf));
        Assert.All(["Friends/Badge", "FriendRequests/Badge", "GameRequests/Badge"], path => Assert.False(_world.At(path).ActiveSelf));
    }

    [Fact]
    public void A_badge_buttons_caption_is_its_first_text_and_the_counter_keeps_the_scenes_dash()
    {
        var friends = _world.At("Friends").GetComponent<Button>()!;
        Assert.Equal("Friends", friends.SceneObject.GetComponentInChildren<Label>()!.Content);
        Assert.Equal("-", HeadlessApp.TextOf(_world.At("OnlineUsersPanel/OnlineUsersContainer/OnlineUsersCounter")));
        Assert.Equal(30, _world.At("UserDetailsSettingsRootPanel/Form/UsernamePanel/InputField").GetComponent<InputField>()!.CharacterLimit);
        Assert.Equal(50, _world.At("UserDetailsSettingsRootPanel/Form/FriendlyNamePanel/InputField").GetComponent<InputField>()!.CharacterLimit);
        Assert.False(_world.At("UserDetailsSettingsRootPanel/Form/Buttons/Save").GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void The_password_field_masks_what_is_typed()
    {
        _world.Data.AuthData.AuthRootPanel.SetActive();
        var field = _world.At("LogInRootPanel/LogInPanel/EmailRegLogin/PasswordInputField");
        _world.App.Type(field, "secret1");

        Assert.Equal("*******", field.GetComponent<InputField>()!.DisplayText);
    }

    [Fact]
    public void Greek_rewrites_the_menus_texts()
    {
        MainMenuDataTextAssigner.AssignTextsToData(Greek.Instance, _world.Data);

        Assert.Equal(Greek.Instance.MainMenuSceneVsAiButton, HeadlessApp.TextOf(_world.At("MenuItems/Offline")));
        Assert.Equal(Greek.Instance.GameRequests, HeadlessApp.TextOf(_world.At("GameRequests")));
        Assert.All(["Or (1)", "Or (2)"], or => Assert.Equal(Greek.Instance.Or, HeadlessApp.TextOf(_world.At("LogInRootPanel/LogInPanel/" + or))));
        Assert.Equal(Greek.Instance.Save, HeadlessApp.TextOf(_world.At("UserDetailsSettingsRootPanel/Form/Buttons/Save")));
    }

    [Fact]
    public void A_missing_path_fails_with_the_canvas_and_the_path()
    {
        _world.At("MenuItems/Exit").Destroy();
        var error = Assert.Throws<NullReferenceException>(() => new Tovrin.Delvora.Scenes.MainMenu.Loaders.MainMenuButtonsLoader().Load());
        Assert.Equal("Could not find obj with path : Canvas/MenuItems/Exit", error.Message);
    }
}
