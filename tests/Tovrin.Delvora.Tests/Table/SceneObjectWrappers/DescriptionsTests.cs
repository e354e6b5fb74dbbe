/*
 * Tests the sentences shown on the table and the hint that tells a player what would beat the
 * current play. The hint is checked directly through the static CannotBeatHint with hand-made
 * PlayInfo values. The texts are checked on the descriptions of a loaded TableWorld, where
 * SetActive calls fill and show them and a clear hides them, at once or after a delay run by the
 * controller's routine.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers.Descriptions;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Delvora.Tests.Table.SceneObjectWrappers;

/// <summary>The five table texts: what they show, what hides with them, and the hint against the play on the table.</summary>
[Collection(GlobalLanguageCollection.Name)]
public sealed class DescriptionsTests
{
    private static readonly ILanguage English = Languages.English.Instance;

    /// <summary>
    /// Card values are written as on the cards, so 12 is Q, 13 is K and 14 is A. The rows differ at
    /// the top value: a double or a four-card bomb of 14 still asks for something higher than A,
    /// while a triple or a row ending at 14 asks for a bomb. A single of 10.5 is shown as 10.
    /// </summary>
    public static TheoryData<PlayType, int, float, string> Hints() => new()
    {
        { PlayType.Double, 2, 13f, "You should play " + English.PlayTypeDouble + " higher than K" },
        { PlayType.Double, 2, 14f, "You should play " + English.PlayTypeDouble + " higher than A" },
        { PlayType.Triple, 3, 14f, English.GameSceneYouShouldPlayABombToBreakTheseCards },
        { PlayType.SimpleRow, 6, 14f, English.GameSceneYouShouldPlayABombToBreakTheseCards },
        { PlayType.SimpleRow, 5, 9f, English.GameSceneYouShouldPlayARowWithOfXNumOfCardsHigherThanNumberY(5, "9") },
        { PlayType.Bomb4, 4, 14f, "You should play " + English.PlayTypeBomb4 + " higher than A" },
        { PlayType.BombRow, 5, 9f, English.GameSceneYouShouldPlayABombOfMoreThanXCardsOrHigherThanY(5, "9") },
        { PlayType.Single, 1, 10.5f, "You should play " + English.PlayTypeSingle + " higher than 10" },
        { PlayType.DoublesInRow, 4, 8f, "You should play " + English.PlayTypeDoublesInRow + " higher than 8" },
        { PlayType.FullHouse, 5, 12f, "You should play " + English.PlayTypeFullHouse + " higher than Q" },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void The_hint_names_what_would_beat_the_play_on_the_table(PlayType type, int cards, float max, string hint)
    {
        var onTable = new PlayInfo((byte)cards, type, max, 0, 0, false, false);

        Assert.Equal(hint, InvalidPlayDescriptionSceneObjectWrapper.CannotBeatHint(English, onTable));
    }

    [Fact]
    public void Against_the_dragon_only_a_bomb_will_do()
    {
        var dragon = new PlayInfo(1, PlayType.Single, 17f, 0, 25, false, false);

        // Asserted first so that the hint below is known to come from a play that counts as the
        // Dragon, and not from an ordinary high single.
        Assert.True(dragon.IsValidDragonPlay);
        Assert.Equal("You should play a bomb to beat dragon", InvalidPlayDescriptionSceneObjectWrapper.CannotBeatHint(English, dragon));
    }

    [Fact]
    public void Each_text_shows_its_sentence_and_all_but_the_note_hide_with_their_image()
    {
        var descriptions = Load();

        descriptions.Note.SetActiveItsYourTurn();
        descriptions.FromWho.SetActiveFromWho("Maria");
        descriptions.AskedWhat.SetActiveText("Maria", "7");
        descriptions.WhatHappenedFromWho.SetActivePhoenixOver("7");
        // The wished number is given as a value and shown as a card name, so 11 reads J.
        descriptions.InvalidPlayInformation.SetActiveYouShouldPlayWithTheWishedCard(11);

        Assert.Equal(
            ["It's your turn!", "From Maria", "Maria wished for 7", "Phoenix over 7", "You must play the wished number J"],
            All(descriptions).Select(d => d.DescriptionText.Text.Content));
        Assert.All(All(descriptions), d => Assert.True(d.IsTextActive));

        descriptions.ClearAll();

        Assert.All(All(descriptions), d => Assert.False(d.DescriptionText.Text.SceneObject.ActiveSelf));
        // The note has no holder image, so only its text object can be hidden. It stands first in
        // All, which is why the next check skips one entry.
        Assert.Null(descriptions.Note.DescriptionText.Holder);
        Assert.All(All(descriptions).Skip(1), d => Assert.False(d.DescriptionText.Holder!.ActiveSelf));
    }

    [Fact]
    public void A_pending_clear_hides_the_hint_four_seconds_after_it_was_started_whatever_was_shown_meanwhile()
    {
        var world = new TableWorld();
        var descriptions = world.Load().Descriptions;
        // One step is run before the routine starts, so the four seconds are measured on a scene
        // already under way.
        world.App.Step();
        var hint = descriptions.InvalidPlayInformation;
        hint.SetActiveInvalidCombination();

        world.Controller.StartRoutine(hint.Clear(4));
        world.App.Advance(2f);
        // Showing another text at 2 seconds must not restart or cancel the running clear. At 3.9
        // seconds the new hint is still there, and at 4.1 it is gone.
        hint.SetActiveShouldPlayBomb();
        world.App.Advance(1.9f);
        Assert.True(hint.IsTextActive);
        world.App.Advance(0.2f);

        Assert.False(hint.IsTextActive);
    }

    private static DescriptionsHolder Load() => new TableWorld().Load().Descriptions;

    /// <summary>
    /// The order matters to the callers: sentences are compared by position, and the note has to
    /// stay first.
    /// </summary>
    private static DescriptionSceneObjectWrapper[] All(DescriptionsHolder d) => [d.Note, d.FromWho, d.AskedWhat, d.WhatHappenedFromWho, d.InvalidPlayInformation];
}
