/*
 * Drives the online score picker by real clicks in a headless app. The constructor builds a small
 * main menu scene holding the panel, title and buttons that OnlineGameScoreMenu.SetUp is given,
 * and registers the scene a choice should open. The tests then click buttons by name and read the
 * chosen score, the main scene and the captions.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.SceneData;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Tests.Table.SceneObjectWrappers;

/// <summary>The online score picker, clicked through the hit test as the main menu shows it.</summary>
[Collection(GlobalLanguageCollection.Name)]
public sealed class OnlineGameScoreMenuTests
{
    private readonly HeadlessApp _app = new(resources: GameResources.Pack);
    private OnlineGameScoreMenu _menu = null!;

    public OnlineGameScoreMenuTests()
    {
        // An empty scene under this name is enough, since the tests look only at which scene
        // became the main one.
        _app.Host.Scenes.Register("online_game", _ => { });
        _app.LoadScene("main_menu", scene =>
        {
            var picker = TableParts.Filling(scene.Canvas, "ChooseOnlineScorePanel");
            var panel = TableParts.Node(picker, "Panel", Vector2.Zero, new(600f, 900f));
            TableParts.Write(TableParts.Node(panel, "Title", new(0f, 380f), new(560f, 80f)), "", 40, Tovrin.Engine.Primitives.Color.White);
            var names = new[] { "ButtonScoreAny", "ButtonScore1", "ButtonScore500", "ButtonScore1000", "ButtonCancel" };
            for (var i = 0; i < names.Length; i++)
            {
                // Centres lie 140 apart and buttons are 120 high, from 240 down to -320, so a gap
                // of 20 keeps each click on a single button.
                var button = TableParts.Node(panel, names[i], new(0f, 240f - 140f * i), new(500f, 120f));
                button.AddComponent<Image>();
                button.AddComponent<Button>();
                TableParts.TextChild(button, "Text", "", 40, Tovrin.Engine.Primitives.Color.White);
            }
            _menu = OnlineGameScoreMenu.SetUp(picker);
        });
        // The step lets the loaded scene settle before a test looks for or clicks its buttons.
        _app.Step();
    }

    [Theory]
    [InlineData("ButtonScoreAny", GameScore.Undefined)]
    [InlineData("ButtonScore500", GameScore.S500)]
    public void A_score_is_handed_to_the_table_which_opens(string button, GameScore score)
    {
        // The score is static and outlives a test. Starting from a value neither row expects
        // proves that the click wrote it.
        GameManager.OnlineScoreSet = GameScore.S1000;

        _app.Click(_app.Find(button));

        Assert.Equal(score, GameManager.OnlineScoreSet);
        Assert.Equal("online_game", _app.Host.Scenes.Main!.Name);
    }

    [Fact]
    public void Cancel_closes_the_picker_and_its_texts_follow_the_language()
    {
        _menu.UpdateTextUsingLanguage(Greek.Instance);
        Assert.Equal(Greek.Instance.AnyScoreOption, HeadlessApp.TextOf(_app.Find("ButtonScoreAny")));

        _app.Click(_app.Find("ButtonCancel"));

        // Cancel only hides the picker; the main menu stays the main scene.
        Assert.False(_menu.SceneObject.ActiveSelf);
        Assert.Equal("main_menu", _app.Host.Scenes.Main!.Name);
    }
}
