/*
 * Covers the smaller parts of the loaded table: team points, the score and time choosers, buttons,
 * the options of another seat and all captions. Each test loads its own TableWorld where it needs
 * a scene, acts on one wrapper and reads the widget underneath. The caption test runs
 * GameSceneDataTextAssigner once per language and compares the labels with the language's own
 * texts.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;
using Tovrin.Delvora.Scenes.Gaming.TextAssignment;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Tests.Table.SceneObjectWrappers;

/// <summary>The top bar's points and choosers, the buttons' switch and the table's texts in both languages.</summary>
public sealed class PanelsTests
{
    [Fact]
    public void A_team_shows_its_points_with_the_minus_of_a_loss()
    {
        var points = new TableWorld().Load().GameSceneData.MyTeamPoints;

        points.SetPoints(-25);

        Assert.Equal("-25", points.Points.Content);
    }

    [Theory]
    [InlineData(GameScore.S1, 0)]
    [InlineData(GameScore.S500, 1)]
    [InlineData(GameScore.S1000, 2)]
    public void The_tables_score_shows_its_entry_without_coming_back_as_a_choice_of_the_user(GameScore score, int entry)
    {
        var chooser = new TableWorld().Load().GameSceneData.ChooseScore;
        // The dropdown starts on another entry than the expected one, 2 for entry 0 and 0 for the
        // others, so the change is real in every row.
        chooser.Dropdown.SetValueWithoutNotify(entry == 0 ? 2 : 0);
        var told = new List<int>();
        // The listener is added after the starting value is set, so anything it hears comes from
        // ChangeOption. It must stay silent, or the table's own score would look like a choice by
        // the user.
        chooser.Dropdown.ValueChanged.AddListener(told.Add);

        chooser.ChangeOption(score);

        Assert.Equal(entry, chooser.Dropdown.Value);
        Assert.Empty(told);
        Assert.Equal(["1", "500", "1000"], chooser.Dropdown.Options);
    }

    [Fact]
    public void A_score_the_table_does_not_offer_fails_naming_the_score()
    {
        // Undefined is a valid score elsewhere but has no entry in this dropdown. The conversion
        // throws instead of falling back to some entry.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => ScoreChooser.ScoreToDropdownOption(GameScore.Undefined));

        Assert.Equal("gameScore", error.ParamName);
        Assert.Equal(GameScore.Undefined, error.ActualValue);
    }

    [Fact]
    public void The_time_chooser_shows_sixty_seconds_and_is_never_chosen_here()
    {
        var chooser = new TableWorld().Load().GameSceneData.ChooseTime;

        Assert.Equal(["30", "60", "90", "120"], chooser.Dropdown.Options);
        // The value is an index into the options, so 1 stands for "60".
        Assert.Equal(1, chooser.Dropdown.Value);
        Assert.False(chooser.Dropdown.Interactable);
    }

    [Fact]
    public void A_button_is_shown_and_made_interactable_together()
    {
        var start = new TableWorld().Load().Buttons.StartButton;

        start.SetActiveAndInteractable(true);
        Assert.True(start.SceneObject.ActiveSelf && start.Button.Interactable);
        start.SetActiveAndInteractable(false);
        // Both must be off: the joined check fails if either the object or its button stays on.
        Assert.False(start.SceneObject.ActiveSelf || start.Button.Interactable);
    }

    /// <summary>
    /// Hiding the one choice makes the panel 95 lower, from 310 to 215, so a hidden child must take
    /// up no room.
    /// </summary>
    [Theory]
    [InlineData(true, 310f)]
    [InlineData(false, 215f)]
    public void The_options_of_another_seat_close_round_the_choices_shown(bool changeSeatShown, float height)
    {
        var world = new TableWorld();
        world.Load();
        var options = world.Canvas.FindChild("InteractiveOptions")!;
        options.SetActive(true);
        options.FindChild("ChangeSeat")!.SetActive(changeSeatShown);

        // The size is read only after a step, as the layout has to run again once the children
        // have been switched.
        world.App.Step();

        Assert.Equal(height, options.Placement.Size.Y, 0.5f);
    }

    /// <summary>
    /// These must equal LanguageName exactly, each language in its own writing. Single below throws
    /// if a name matches none or more than one.
    /// </summary>
    public static TheoryData<string> Languages() => ["English", "Ελληνικά"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_caption_and_label_of_the_table_is_written_in_the_language(string name)
    {
        var language = LanguageConfig.GetAvailableLanguages().Single(l => l.LanguageName == name);
        var table = new TableWorld().Load();

        new GameSceneDataTextAssigner(language).AssignText(table);

        var b = table.Buttons;
        // Expected texts and buttons are paired by position, so both lists must be changed
        // together and in the same order.
        Assert.Equal(
            [language.GameScenePlayButton, language.GameScenePassButton, language.GameSceneBombButton, language.GameSceneExchangeButton,
                language.GameSceneCollectButton, language.GameSceneStartButton, language.GameSceneContinueButton, language.GameSceneAdviseButton,
                language.GameScenePlayAgainButton, language.ChatSendButton, language.GameSceneQuitButton, language.GameSceneConfirmExitYes,
                language.GameSceneConfirmExitNo],
            new[] { b.PlayButton, b.PassButton, b.BombButton, b.GiveButton, b.TakeButton, b.StartButton, b.ContinueButton, b.AdviseButton,
                b.PlayAgainButton, b.SendMessageButton, b.QuitButton, b.ConfirmExitButton, b.DontExitButton }
                .Select(button => button.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!.Content));
        var data = table.GameSceneData;
        // The end screen has a quit button of its own, apart from the one in Buttons, and it must
        // carry the same text.
        Assert.Equal(language.GameSceneQuitButton, data.EndGameScreen.FindChild("Choices/QuitButton")!.GetComponentInChildren<Label>(includeInactive: true)!.Content);
        Assert.Equal(
            [language.GameSceneScoreDropDown, language.GameSceneTimeDropDown, language.GameSceneMyTeamPointsLabel,
                language.GameSceneOpponentTeamPointsLabel, language.ChatEnterMessagePlaceHolder, language.GameSceneConfirmExitInfo],
            [data.ChooseScore.Text.Content, data.ChooseTime.Text.Content, data.MyTeamPoints.Label.Content, data.OtherTeamPoints.Label.Content,
                data.ChatContainer.InputFieldPlaceholder.Content, data.ConfirmExitPanel.InfoText.Content]);
        // Some seat change texts come from SeatChangeTexts, chosen by language, while accept and
        // cancel come from the language itself.
        var seatChange = SeatChangeTexts.For(language);
        Assert.Equal(
            [seatChange.AskedInfo, language.Accept, seatChange.Reject, seatChange.WaitingInfo, language.CancelButton],
            [data.AskedForSeatPanel.Info.Content, Caption(data.AskedForSeatPanel.AcceptButton), Caption(data.AskedForSeatPanel.DeclineButton),
                data.WaitingForSeatChangeRequestPanel.Info.Content, Caption(data.WaitingForSeatChangeRequestPanel.CancelButton)]);
    }

    /// <summary>
    /// Inactive children are included because the panels asked about may be hidden while their
    /// captions are written.
    /// </summary>
    private static string Caption(Tovrin.Engine.Widgets.Button button) =>
        button.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!.Content;
}
