/*
 * Binds the target-score picker to the loading of the online table. SetUp finds each score button
 * by name and gives it a listener that stores the score in GameManager and then loads the scene,
 * while Cancel only hides the picker. UpdateTextUsingLanguage can be called again whenever the
 * language changes, but SetUp adds listeners on each call and should run once per picker.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

/// <summary>The main menu's picker of an online table's target score: a choice opens the table, Cancel closes it.</summary>
public sealed class OnlineGameScoreMenu
{
    public const string SceneName = "online_game";
    public const string ButtonCancelPath = "ButtonCancel";
    public const string ButtonScoreAnyPath = "ButtonScoreAny";

    /// <summary>
    /// Pairs each button's object name with the score it sets; a new score needs an entry here and
    /// a button of that name in the picker.
    /// </summary>
    private static readonly (string Name, GameScore Score)[] ScoreButtons =
    [
        (ButtonScoreAnyPath, GameScore.Undefined),
        ("ButtonScore1", GameScore.S1),
        ("ButtonScore500", GameScore.S500),
        ("ButtonScore1000", GameScore.S1000),
    ];

    private OnlineGameScoreMenu(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public static OnlineGameScoreMenu SetUp(SceneObject sceneObject)
    {
        var menu = new OnlineGameScoreMenu(sceneObject);
        // Each pass has its own score variable, so each listener keeps its own value:
        // ButtonScore500 stores GameScore.S500.
        foreach (var (name, score) in ScoreButtons)
            menu.ButtonNamed(name).Clicked.AddListener(() => OpenTable(sceneObject, score));
        menu.ButtonNamed(ButtonCancelPath).Clicked.AddListener(() => menu.SetActive(false));
        return menu;
    }

    public void SetActive(bool active) => SceneObject.SetActive(active);

    /// <summary>
    /// The title's Label must be on the "Title" object itself, while the buttons' labels may lie
    /// below them. The numbered score buttons keep their captions.
    /// </summary>
    public void UpdateTextUsingLanguage(ILanguage language)
    {
        SceneLookups.Component<Label>(Named("Title")).Content = language.ChooseScore;
        SceneLookups.InChildren<Label>(Named(ButtonCancelPath)).Content = language.CancelButton;
        SceneLookups.InChildren<Label>(Named(ButtonScoreAnyPath)).Content = language.AnyScoreOption;
    }

    private static void OpenTable(SceneObject picker, GameScore score)
    {
        // Stored in a static member before the load, so the choice is already set when the new
        // scene starts.
        GameManager.OnlineScoreSet = score;
        (picker.Scene?.Host ?? EngineHost.Current).Scenes.Load(SceneName);
    }

    private Button ButtonNamed(string name) => SceneLookups.Component<Button>(Named(name));

    // The picker's parts may stand in a panel of their own under it.
    private SceneObject Named(string name) =>
        SceneObject.FindDescendant(name, activeOnly: false) ?? throw new NullReferenceException("Could not find obj with path : " + SceneObject.Name + "/" + name);
}
