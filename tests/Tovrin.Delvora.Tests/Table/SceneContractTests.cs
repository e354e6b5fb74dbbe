/*
 * Holds the built table scene to the names, components and templates its loader looks up. Paths
 * lists each object path with the component expected on it, and one theory resolves them all in a
 * fresh TableWorld. Removals derives from that same list what the loader should say when an object
 * or template is missing, so a new path is tested both ways at once. The remaining tests look at
 * slot settings, template contents and the state the scene has right after loading.
 */
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.SceneData;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Audio;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Tests.Table;

/// <summary>The table scene's data against what its loaders find by name and path.</summary>
public sealed class SceneContractTests
{
    /// <summary>
    /// Only the start of the loader's message. Where the expected text ends here, the test does not
    /// fix which name follows.
    /// </summary>
    private const string NotFound = "Could not find game object with name : ";

    /// <summary>
    /// Typing a row as object means that the object only has to exist, since the resolving test
    /// then skips its component check.
    /// </summary>
    public static TheoryData<string, Type> Paths()
    {
        // The two end screen buttons keep a trailing slash, so FindChild must accept a path
        // written that way. Removals trims it before using the path.
        var data = new TheoryData<string, Type>
        {
            { "MainTable", typeof(Tovrin.Delvora.Scenes.Gaming.Hand.QuilLayout) },
            { "MainTableBack", typeof(object) },
            { "MainTableBackground/WhatHappenedFromWhoImage", typeof(Image) },
            { "MainTableBackground/WhatHappenedFromWhoImage/WhatHappenedFromWhoText", typeof(Label) },
            { "MainTableBackground/FromWhoImage/FromWhoText", typeof(Label) },
            { "MainTableBackground/AskedWhatImage/AskedWhatText", typeof(Label) },
            { "MainTableBackground/WhatToPlayImage/WhatToPlayText", typeof(Label) },
            { "NoteText", typeof(Label) },
            { "GiveTable/GiveLeft", typeof(Tovrin.Delvora.Scenes.Gaming.Hand.Slot) },
            { "GiveTable/GiveRight", typeof(Tovrin.Delvora.Scenes.Gaming.Hand.Slot) },
            { "GiveTable/GiveCoop", typeof(Tovrin.Delvora.Scenes.Gaming.Hand.Slot) },
            { "MyCardsSlot", typeof(Tovrin.Delvora.Scenes.Gaming.Hand.Slot) },
            { "TopPanel/Score/MyTeam/Label", typeof(Label) },
            { "TopPanel/Score/MyTeam/Points", typeof(Label) },
            { "TopPanel/Score/OtherTeam/Points", typeof(Label) },
            { "TopPanel/BottomRow/Dropdowns/ChooseTime/Text", typeof(Label) },
            { "TopPanel/BottomRow/Dropdowns/ChooseTime/Dropdown", typeof(Dropdown) },
            { "TopPanel/BottomRow/Dropdowns/ChooseTime/Dropdown/Arrow", typeof(Image) },
            { "TopPanel/BottomRow/Dropdowns/ChooseScore/Dropdown", typeof(Dropdown) },
            { "TopPanel/BottomRow/QuitButton", typeof(Button) },
            { "WinPoints", typeof(Tovrin.Engine.Animation.Animator) },
            { "WinPointsForMePosition", typeof(object) },
            { "GhostPhoenix", typeof(Tovrin.Delvora.Scenes.Gaming.Hand.GhostPalm) },
            { "Bomb", typeof(object) },
            { "Explosion", typeof(SoundSource) },
            { "NewRoundBegins", typeof(object) },
            { "DragonButtons/Right", typeof(Button) },
            { "DragonButtons/Left", typeof(Button) },
            { "MahjongDemandList/List", typeof(object) },
            { "EndGameScreen", typeof(Tovrin.Delvora.Scenes.Gaming.Managers.EndScreenSceneObjectManager) },
            { "EndGameScreen/MainInfoPanel/ResultsMainInfo/Text", typeof(Label) },
            { "EndGameScreen/Choices/PlayAgainButton/", typeof(Button) },
            { "EndGameScreen/Choices/QuitButton/", typeof(Button) },
            { "MyTimeText", typeof(Label) },
            { "InteractiveOptions/ChangeSeat", typeof(Button) },
            { "InteractiveOptions/ViewProfile", typeof(Button) },
            { "InteractiveOptions/FriendRequest", typeof(Button) },
            { "AskedForSeat/Buttons/Accept", typeof(Button) },
            { "AskedForSeat/Buttons/Decline", typeof(Button) },
            { "WaitingForChangeSeatRequestPanel/Container/Buttons/Cancel", typeof(Button) },
            { "ConfirmExit/Info", typeof(Label) },
            { "ConfirmExit/Buttons/Exit", typeof(Button) },
            { "ConfirmExit/Buttons/DontExit", typeof(Button) },
            { "ChatPanel/WriteSend/InputField", typeof(InputField) },
            { "ChatPanel/WriteSend/InputField/Placeholder", typeof(Label) },
            { "ChatPanel/WriteSend/SendButton", typeof(Button) },
            { "ChatPanel/Viewport/ChatPanelContent", typeof(Tovrin.Engine.Layout.VerticalLayoutGroup) },
            { "ChatPanel/Scrollbar", typeof(Scrollbar) },
            { "ChatButton", typeof(Button) },
            { "ChatButton/Notification", typeof(SoundSource) },
            { "SoundButton", typeof(Button) },
        };
        // Sound rows come from the builder's own table, so a sound added there is covered here
        // without a new row.
        foreach (var (name, _) in OnlineGameSceneBuilder.TableSounds)
            data.Add("Sounds/" + name, typeof(SoundSource));
        // The suffix keeps these apart from plain objects: "Bomb" gives BombButton, while the row
        // "Bomb" above is another object.
        foreach (var button in new[] { "Play", "Advise", "Pass", "Take", "Give", "Continue", "Start", "Tichu", "Grand", "Bomb" })
            data.Add(button + "Button", typeof(Button));
        // Two teams of two players are counted from 1, giving paths such as
        // "EndGameScreen/ResultsScreen/Team2/Team/Player (1)/Pic".
        for (var t = 1; t <= 2; t++)
        {
            data.Add($"EndGameScreen/ResultsScreen/Team{t}/Panel/NameOfTeam", typeof(Image));
            data.Add($"EndGameScreen/ResultsScreen/Team{t}/Panel/NameOfTeam/Text", typeof(Label));
            data.Add($"EndGameScreen/ResultsScreen/Team{t}/Panel/TeamPoints", typeof(Label));
            for (var p = 1; p <= 2; p++)
            {
                var player = $"EndGameScreen/ResultsScreen/Team{t}/Team/Player ({p})/";
                data.Add(player + "Panel/Name", typeof(Label));
                data.Add(player + "Panel/LevelAndPower/PowerPanel/Value", typeof(Label));
                data.Add(player + "Panel/LevelAndPower/LevelPanel/Value", typeof(Label));
                data.Add(player + "Panel/Achievements/Text", typeof(Label));
                data.Add(player + "Pic", typeof(Image));
            }
        }
        foreach (var seat in new[] { "2", "3", "4" })
        {
            var root = seat + " Player/";
            // The empty seat button stands beside the seat's root and not under it, and is spelled
            // with a small p. Removals relies on that spelling to tell it from paths inside a
            // seat.
            data.Add(seat + " player empty seat", typeof(Button));
            data.Add(root + "BackImagePanel/BTGPanel/TGPanel/Grand", typeof(object));
            data.Add(root + "BackImagePanel/BTGPanel/TGPanel/Tichu", typeof(object));
            data.Add(root + "BackImagePanel/BTGPanel/BombPanel/Bomb", typeof(object));
            data.Add(root + "BackImagePanel/Back Image", typeof(Image));
            data.Add(root + "PanelAnimPic/PlayerAnimation", typeof(Tovrin.Delvora.UI.FlagAnimator));
            data.Add(root + "PanelAnimPic/PlayerAnimation/PlayerPic", typeof(Image));
            data.Add(root + "Name", typeof(Label));
            data.Add(root + "PowerPanel/PowerValueImage/PowerValue", typeof(Label));
            data.Add(root + "LevelPanel/LevelValueImage/LevelValue", typeof(Label));
            data.Add(root + "TimePanel/Time", typeof(Label));
            data.Add(root + "InteractiveButton", typeof(Button));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_path_of_the_table_resolves_with_its_component(string path, Type component)
    {
        // Each row builds its own world, so a failure names one path and nothing changed by
        // another row can hide it.
        var world = new TableWorld();

        var obj = world.Canvas.FindChild(path);

        Assert.NotNull(obj);
        // IsInstanceOfType also accepts a component derived from the listed type, and one match
        // among the object's components is enough.
        Assert.True(component == typeof(object) || obj.Components.Any(component.IsInstanceOfType), $"'{path}' has no {component.Name}");
    }

    [Fact]
    public void The_slots_and_templates_carry_what_the_hand_widgets_need()
    {
        var world = new TableWorld();
        var hand = world.Canvas.FindChild("MyCardsSlot")!.GetComponent<Tovrin.Delvora.Scenes.Gaming.Hand.Slot>()!;
        var give = world.Canvas.FindChild("GiveTable/GiveLeft")!.GetComponent<Tovrin.Delvora.Scenes.Gaming.Hand.Slot>()!;
        // The hand slot sorts and takes many cards; a give slot does the reverse, keeping to one
        // child without sorting.
        Assert.Equal((true, false), (hand.Sort, hand.OneChild));
        Assert.Equal((false, true), (give.Sort, give.OneChild));
        // The order of the children is part of the contract here, with the partner's slot between
        // the two opponents' slots.
        Assert.Equal(["GiveLeft", "GiveCoop", "GiveRight"], world.Canvas.FindChild("GiveTable")!.Children.Select(c => c.Name));
        Assert.False(world.Canvas.FindChild("GhostPhoenix")!.HasComponent<Tovrin.Delvora.Scenes.Gaming.Hand.DragDrop>());

        var resources = world.App.Host.Resources;
        var card = resources.LoadTemplate(TableTemplates.CardModel)!.Root;
        // A card made from the template needs all three components on its root, because they are
        // looked for there and not in its children.
        Assert.True(card.HasComponent<Image>() && card.HasComponent<CanvasGroup>() && card.HasComponent<Tovrin.Delvora.Scenes.Gaming.Hand.DragDrop>());
        var line = resources.LoadTemplate(TableTemplates.ChatMessage)!.Root;
        Assert.NotNull(line.FindChild("Name")!.GetComponent<Label>());
        // Inactive children are searched too, so a label counts even when the template keeps it
        // hidden.
        Assert.NotNull(line.FindChild("Image")!.GetComponentInChildren<Label>(includeInactive: true));
        foreach (var bubble in new[] { TableTemplates.BubbleMessage, TableTemplates.BubbleMessageOp })
            Assert.NotNull(resources.LoadTemplate(bubble)!.Root.GetComponentInChildren<Label>(includeInactive: true));
        // The empty seat button must come before the seat's own root among the canvas children.
        Assert.True(world.Canvas.FindChild("2 player empty seat")!.GetSiblingIndex() < world.Canvas.FindChild("2 Player")!.GetSiblingIndex());
    }

    [Fact]
    public void The_loader_finds_every_object_binds_the_wishes_and_hides_the_seats()
    {
        var wishes = new List<byte>();
        // The world asks this function for an action per wish number. The number is captured when
        // the action is made, so a click adds the value its button was bound to.
        var world = new TableWorld(new() { Wish = wish => () => wishes.Add(wish) });

        var holder = world.Load();

        // The order of the keys is compared as well as their presence: right, opposite, left.
        Assert.Equal([PovSeat.Right, PovSeat.Op, PovSeat.Left], holder.OtherGamePlayerSceneData.Keys);
        // After loading, each seat's root is inactive, and so are its call marks, panel and card
        // count image. They are checked one by one because a child's own flag does not follow from
        // its parent's.
        Assert.All(holder.OtherGamePlayerSceneData.Values, seat =>
        {
            Assert.False(seat.Root.ActiveSelf);
            Assert.False(seat.TichuObj.ActiveSelf || seat.GrandTichuObj.ActiveSelf || seat.Panel.ActiveSelf || seat.CardsCountBackImage.ActiveSelf);
            Assert.Equal("8", seat.CardsCount.Content);
        });
        // Together these two checks pin the numbering at both ends: 2 is the right seat and 4 the
        // left.
        Assert.Equal("2 Player", holder.OtherGamePlayerSceneData[PovSeat.Right].Root.Name);
        Assert.Equal("4 player empty seat", holder.OtherGamePlayerSceneData[PovSeat.Left].EmptySeatButton.SceneObject.Name);

        foreach (var button in world.Canvas.FindChild("MahjongDemandList/List")!.Children)
            button.GetComponent<Button>()!.Clicked.Invoke();
        // Range(2, 13) runs from 2 to 14, so reversed it expects 14 first and 2 last. That matches
        // the labels below from A to 2, which proves that each caption and the wish behind it
        // agree.
        Assert.Equal(Enumerable.Range(2, 13).Reverse().Select(v => (byte)v), wishes);
        Assert.Equal(["A", "K", "Q", "J", "10", "9", "8", "7", "6", "5", "4", "3", "2"],
            world.Canvas.FindChild("MahjongDemandList/List")!.Children.Select(c => c.GetComponentInChildren<Label>(true)!.Content));
    }

    /// <summary>
    /// Turns each path into a removal and the start of the message it should cause, then adds a
    /// seat root and three templates, which Paths does not list.
    /// </summary>
    public static TheoryData<string, string> Removals()
    {
        var data = new TheoryData<string, string>();
        foreach (var row in Paths())
        {
            var path = (string)row[0];
            // The && binds before the ||, so every Arrow is left out, and end screen paths are
            // left out unless they hold Choices. The row "EndGameScreen" itself has no slash after
            // it and stays in.
            if (path.EndsWith("/Arrow", StringComparison.Ordinal) || path.Contains("EndGameScreen/", StringComparison.Ordinal)
                && !path.Contains("Choices", StringComparison.Ordinal))
                continue;
            var trimmed = path.TrimEnd('/');
            // The expected text follows how the loader names a missing object. "Sounds/X" reports
            // "Canvas/X"; "2 Player/Name" reports only what follows the seat, "Name";
            // "GiveTable/GiveLeft" reports "GiveLeft". For the rest, only the common prefix is
            // expected.
            var message = trimmed switch
            {
                _ when trimmed.StartsWith("Sounds/", StringComparison.Ordinal) => "Could not find sound with name : Canvas/" + trimmed["Sounds/".Length..],
                _ when trimmed.Contains(" Player/", StringComparison.Ordinal) => NotFound + trimmed[(trimmed.IndexOf('/') + 1)..],
                _ when trimmed.StartsWith("GiveTable/", StringComparison.Ordinal) => NotFound + trimmed["GiveTable/".Length..],
                _ => NotFound,
            };
            data.Add(trimmed, message);
        }
        data.Add("2 Player", NotFound + "2 Player");
        // The "Canvas/" prefix is a mark for the test below, meaning that a template and not a
        // scene object is to be withheld. No path from Paths starts with it.
        data.Add("Canvas/" + TableTemplates.CardModel, "Null in GeneralSceneDataHolder: ");
        data.Add("Canvas/" + TableTemplates.BubbleMessage, "Null in GeneralSceneDataHolder: ");
        data.Add("Canvas/" + TableTemplates.BubbleMessageOp, "Null in GeneralSceneDataHolder: ");
        return data;
    }

    [Theory]
    [MemberData(nameof(Removals))]
    public void Removing_a_named_object_stops_the_loading_with_its_text(string removed, string message)
    {
        // Null means that a scene object is removed. Otherwise this is the bare template name.
        var template = removed.StartsWith("Canvas/", StringComparison.Ordinal) ? removed["Canvas/".Length..] : null;
        // Just one of the two arguments takes something away. With a template name the scene is
        // left whole and that template is filtered out; with null the filter keeps every name and
        // the object is destroyed once the scene is built, before loading.
        var world = new TableWorld(
            afterBuild: scene => { if (template is null) scene.Canvas.FindChild(removed)!.Destroy(); },
            templates: TableTemplates.Builders.Keys.Where(name => name != template));

        // Recording the exception keeps its type out of the test, so only the text is fixed.
        var error = Record.Exception(world.Load);

        Assert.NotNull(error);
        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }
}
