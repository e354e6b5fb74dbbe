/*
 * Checks the table's chat and sound: how a line is shortened for a bubble, where bubbles appear
 * and when they go, the unread mark, the chat panel and muting. The constructor builds a table
 * world and its GuiManager, and the tests call these directly, move the app's clock forward and
 * read the scene tree or the list of played sounds. Muting is a static switch shared by the whole
 * process, so Dispose turns it off again and the class belongs to a collection that runs alone.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.SceneData;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table.Managers;

/// <summary>Chat lines, their bubbles at the seats, the unread mark and the process-wide mute.</summary>
[Collection(MuteCollection.Name)]
public sealed class ChatAndSoundTests : IDisposable
{
    private readonly TableWorld _world = new();
    private readonly GuiManager _gui;

    public ChatAndSoundTests()
    {
        _gui = _world.Gui();
        _world.App.Step();
    }

    public void Dispose() => SoundManager.Mute = false;

    [Theory]
    [InlineData(44, 44, false)]
    [InlineData(45, 45, true)]
    [InlineData(100, 45, true)]
    public void A_bubble_shows_a_line_of_up_to_44_whole_and_cuts_a_longer_one_after_45(int length, int kept, bool cut)
    {
        // The repeating alphabet makes neighbouring characters differ, so a cut at the wrong place
        // changes the text as well as its length.
        var line = string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + i % 26)));

        Assert.Equal(line[..kept] + (cut ? "..." : ""), GuiManager.BubbleText(line));
    }

    [Theory]
    [InlineData(2, TableTemplates.BubbleMessageOp)]
    [InlineData(3, TableTemplates.BubbleMessage)]
    [InlineData(4, TableTemplates.BubbleMessage)]
    public void A_line_from_another_seat_pops_up_at_that_seat_and_is_gone_two_seconds_later(int seat, string template)
    {
        var povSeat = PovSeat.FromLocal(seat);

        _gui.ShowChatNotificationAndBubbleIfChatPanelNotActive("Καλή τύχη!", povSeat);

        var bubble = Assert.Single(Bubbles());
        Assert.Equal(template, bubble.Name);
        Assert.Equal("Καλή τύχη!", bubble.GetComponentInChildren<Label>()!.Content);
        Assert.Equal(_gui.OtherGamePlayerSceneData[povSeat].Root.Placement.WorldPosition, bubble.Placement.WorldPosition);
        Assert.True(_gui.GameSceneData.ChatContainer.Notification.ActiveSelf);
        // The clock stops just past two seconds, so a bubble that stays noticeably longer fails
        // the test.
        _world.App.Advance(2.05f);
        Assert.Empty(Bubbles());
    }

    [Fact]
    public void No_bubble_shows_while_the_chat_is_open_or_the_results_are_up()
    {
        var chat = _gui.GameSceneData.ChatContainer;
        chat.SetPanelActive(true);
        _gui.ShowChatNotificationAndBubbleIfChatPanelNotActive("hi", PovSeat.Op);
        // The chat is closed again so that only the results screen can hold back the second
        // bubble.
        chat.SetPanelActive(false);
        _gui.GameSceneData.EndGameScreen.SetActive(true);
        _gui.ShowChatNotificationAndBubbleIfChatPanelNotActive("hi", PovSeat.Op);

        Assert.Empty(Bubbles());
    }

    [Fact]
    public void The_unread_mark_sounds_once_until_the_chat_is_opened()
    {
        var chat = _gui.GameSceneData.ChatContainer;

        chat.ShowNotificationIfChatPanelAndNotificationAreInactive();
        // The mark is already showing, so this second call must not play the sound again.
        chat.ShowNotificationIfChatPanelAndNotificationAreInactive();
        Assert.Single(_world.App.Sound.Played, clip => clip.Clip == "notification");

        // The mark is cleared only while the panel is open, so the panel has to be opened before
        // the next call.
        chat.TogglePanelActiveness();
        chat.SetInactiveNotificationIfChatPanelActiveAndNotificationActive();
        Assert.False(chat.Notification.ActiveSelf);
    }

    [Fact]
    public void A_bubble_whose_scene_object_is_gone_before_its_time_ends_quietly()
    {
        _gui.ShowChatNotificationAndBubbleIfChatPanelNotActive("hi", PovSeat.Left);
        // The bubble's own timer is still pending here. Running past the two seconds shows that
        // its end copes with an object that is already destroyed.
        Bubbles().Single().Destroy();

        _world.App.Advance(2.5f);

        Assert.Empty(Bubbles());
    }

    [Fact]
    public void A_line_goes_into_the_panel_under_its_name_and_the_list_goes_to_its_bottom()
    {
        var chat = _gui.GameSceneData.ChatContainer;
        chat.SetPanelActive(true);

        // Twenty lines are enough to overflow the panel, which brings up the scroll bar and gives
        // the list something to scroll.
        for (var i = 0; i < 20; i++)
            chat.PutMessageInPanel("@eleni", "line " + i);
        chat.InputText = "typed";
        chat.PutMessageInPanelFronInputFieldAndClearInput("@me");
        // Some time must pass before the scroll position is read, where 0 is the bottom of the
        // list.
        _world.App.Advance(0.2f);

        var last = chat.ChatPanelContent.Children[^1];
        Assert.Equal("@me", SceneLookups.Get<Label>(last, "Name").Content);
        Assert.Equal("typed", SceneLookups.Get<Label>(last, "Image/Text").Content);
        Assert.Equal("", chat.InputText);
        Assert.True(chat.ScrollBar.SceneObject.ActiveSelf);
        Assert.Equal(0f, chat.ScrollBar.Value, 3);
    }

    [Fact]
    public void Muted_no_table_sound_plays_and_the_sound_button_shows_sound_off()
    {
        var sounds = new SoundManager(_gui.AllSceneSceneObjects.SoundDataHolder);
        SoundManager.Mute = true;
        sounds.PlayDragon();
        sounds.PlayPass();
        Assert.Empty(_world.App.Sound.Played);
        ButtonLoader.ShowSoundSprite(_gui.AllSceneSceneObjects.Buttons.SoundButton.Button);
        Assert.Equal("sound off", _gui.AllSceneSceneObjects.Buttons.SoundButton.SceneObject.GetComponent<Image>()!.Sprite!.Name);

        SoundManager.Mute = false;
        sounds.PlayDragon();
        sounds.PlayCardsOnTableSound();
        // Sounds asked for while muted are dropped, not held back: the earlier dragon and pass are
        // missing from the list after unmuting.
        Assert.Equal(["dragon", "cards_on_table"], _world.App.Sound.Played.Select(clip => clip.Clip));
    }

    [Fact]
    public void A_table_opened_while_muted_shows_sound_off_on_its_button()
    {
        SoundManager.Mute = true;

        // A second world is built here because the one from the constructor was loaded before
        // muting, and this test is about the sprite chosen on loading.
        var buttons = new TableWorld().Load().Buttons;

        Assert.Equal("sound off", buttons.SoundButton.SceneObject.GetComponent<Image>()!.Sprite!.Name);
    }

    /// <summary>
    /// Both bubble templates share this name prefix, so one filter finds either kind among the
    /// direct children of the main canvas.
    /// </summary>
    private IReadOnlyList<SceneObject> Bubbles() =>
        _gui.GameSceneData.MainCanvas.Children.Where(child => child.Name.StartsWith("BubbleMessage", StringComparison.Ordinal)).ToArray();
}

/// <summary>Tests that set the process-wide mute run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MuteCollection
{
    public const string Name = "Process-wide mute";
}
