/*
 * Builds the main menu in a given engine host and opens its panels with invented data, for tests
 * that look at the drawn result. Load comes first: it loads the scene, collects its data holders
 * and assigns the texts. The other methods then add panels to the canvas of the host's main scene,
 * with callbacks that do nothing. Nothing here steps the host, so the caller must let frames pass
 * before looking.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes;
using Tovrin.Delvora.Scenes.General.Components;
using Tovrin.Delvora.Scenes.MainMenu;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.Scenes.MainMenu.DataHolders;
using Tovrin.Delvora.Scenes.MainMenu.Loaders;
using Tovrin.Delvora.State;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.App.Tests.Menus.Window;

/// <summary>
/// The main menu's screens as a person sees them, set up without a backend: the scene's objects with their texts
/// in a language, and the code-built panels over them with made-up people.
/// </summary>
internal sealed class MenuShowcase
{
    private MenuShowcase(EngineHost host, AllMainMenuDataHolder data)
    {
        Host = host;
        Data = data;
    }

    public EngineHost Host { get; }

    public AllMainMenuDataHolder Data { get; }

    public SceneObject Canvas => Host.Scenes.Main!.Canvas;

    public static MenuShowcase Load(EngineHost host, ILanguage language)
    {
        FoundationTemplates.Register(host.Resources);
        // Registers BuildCanvas alone, which gives the menu's objects without its controller, so
        // no start-up logic changes the screen.
        host.Scenes.Register(AllGamesScenes.MainMenu, MainMenuScene.BuildCanvas);
        host.Scenes.Load(AllGamesScenes.MainMenu);
        var data = new AllMainMenuDataLoader().LoadData();
        // Set before any panel is created, since FirstRun reads the configured language rather
        // than being given one.
        LanguageConfig.SetConfiguredLanguage(language);
        MainMenuDataTextAssigner.AssignTextsToData(language, data);
        return new MenuShowcase(host, data);
    }

    /// <summary>
    /// The number keeps people apart, as the list identifies items by id: 1 gives "friend-1", 1201
    /// and 4.
    /// </summary>
    public static FriendListItemElement Friend(int i, string username, string name) =>
        new("friend-" + i, username, name, null, 1200 + i, 3 + i, new PlayerStatsElement());

    public void FriendsList(IReadOnlyList<FriendListItemElement> friends)
    {
        // The list is filled before the component exists, and the component's state getter returns
        // this same object.
        var state = new AppState.GenericListState<FriendListItemElement> { LastFetchDateTime = DateTime.Now };
        state.Display([.. friends]);
        var store = new ActorsAndReducers();
        // Cleared before Init, so this private store starts without its default middlewares.
        store.MiddlewareManager.Middlewares.Clear();
        store.Init(new AppState(), []);
        FriendListComponent.Create(Canvas, new GenericListComponent<FriendListItemElement>.Init(
            null!, store, true, "Username...", (_, content, item) => FriendItemComponent.CreateFriendItem(content, item, _ => { }),
            () => state, item => item.id!, () => { }, _ => [("+", () => { })], null));
    }

    public void Profile(FriendListItemElement friend) =>
        PersonProfileComponent.CreateFromCanvas(null, Canvas, Person.From(friend), _ => { });

    public CreateGameWithFriendsComponent WithFriendsForm(FriendListItemElement teamPlayer) =>
        CreateGameWithFriendsComponent.CreateFromCanvas(Canvas, teamPlayer, null, null, _ => { }, _ => { }, _ => { }, () => { });

    public static PlayerStats Stats() => new();

    /// <summary>The first run's two questions: the language chooser under the terms.</summary>
    public void FirstRun()
    {
        // The order matters: the terms are created second to stand over the chooser.
        LanguageChooser();
        TermsAndConditionsComponent.Create(Canvas, LanguageConfig.GetConfiguredLanguage());
    }

    public void LanguageChooser() => LanguageSelectionListComponent.CreateFrom(Canvas, LanguageConfig.GetAvailableLanguages(), _ => { }, () => { });
}
