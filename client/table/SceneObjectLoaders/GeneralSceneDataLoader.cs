/*
 * Collects the table objects that are neither plain buttons, descriptions, other players' seats
 * nor sounds, and returns them in one GeneralSceneDataHolder. Simple objects are held as found,
 * while those with behaviour of their own are passed to a wrapper's constructor or From method.
 * Lookups made through Get or NotNull throw on null, so loading stops there instead of failing
 * later in play.
 */
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;

/// <summary>Finds the table's general objects and wraps the ones the table drives through a class of their own.</summary>
public sealed class GeneralSceneDataLoader(TableSceneActions actions)
{
    public const string NullInHolder = "Null in GeneralSceneDataHolder: ";

    public TableSceneActions Actions { get; } = actions;

    public GeneralSceneDataHolder LoadGeneralSceneDataFromCanvas(SceneObject canvas)
    {
        // Found first because the three slots below are looked up relative to it, not to the
        // canvas.
        var giveTable = Get(canvas, "GiveTable");
        // The slots are passed by position and share one type, so the order left, coop, right must
        // be kept.
        var givePanel = new Give3CardsTransformHolder(
            SceneUtils.GetFrom(giveTable, "GiveLeft"), SceneUtils.GetFrom(giveTable, "GiveCoop"), SceneUtils.GetFrom(giveTable, "GiveRight"));
        var chat = ChatContainer.FromCanvas(canvas);
        var mainTable = Get(canvas, "MainTable");
        var backTable = Get(canvas, "MainTableBack");
        var hand = new MyCardsContainerSceneObjectWrapper(Get(canvas, "MyCardsSlot"));
        // A template, not an object on the canvas: the name must equal the one TableTemplates
        // registers, and that registration has to come before this load.
        var cardModel = NotNull(ResourcesUtils.LoadTemplate("CardModel"));
        var myTeam = TeamPoints.From(Get(canvas, "TopPanel/Score/MyTeam"));
        var otherTeam = TeamPoints.From(Get(canvas, "TopPanel/Score/OtherTeam"));
        var winPoints = new EarnedPointsObject(Get(canvas, "WinPoints"));
        var ghost = Get(canvas, "GhostPhoenix");
        var bomb = Get(canvas, "Bomb");
        var explosion = Get(canvas, "Explosion");
        var myPointsPosition = Get(canvas, "WinPointsForMePosition");
        var chooseTime = TimeChooser.From(Get(canvas, "TopPanel/BottomRow/Dropdowns/ChooseTime"));
        var chooseScore = ScoreChooser.From(Get(canvas, "TopPanel/BottomRow/Dropdowns/ChooseScore"));
        var newRound = Get(canvas, "NewRoundBegins");
        // The two bubbles differ in name and pivot. With a width of 360, pivot x -0.45 puts the
        // left edge 162 units to the right of the point where the bubble is placed, and 1.45 puts
        // the right edge 162 units to its left.
        var bubble = NotNull(ResourcesUtils.LoadTemplate("BubbleMessage"));
        var bubbleOp = NotNull(ResourcesUtils.LoadTemplate("BubbleMessageOp"));
        var dragonButtons = Get(canvas, "DragonButtons");
        var mahjongList = Get(canvas, "MahjongDemandList");
        var endGameScreen = Get(canvas, "EndGameScreen");
        // NotNull checks the Label component here, since the table needs the text and not its
        // object.
        var myTime = NotNull(SceneUtils.GetFrom(canvas, "MyTimeText").GetComponent<Label>());
        var interactiveOptions = InteractiveOptionsGoWrapper.From(Get(canvas, "InteractiveOptions"), Actions);
        // Receives the whole canvas, as ChatContainer does, whereas the panels around it receive
        // their own object.
        var askedForSeat = RequestSeatChangeQueryPanel.From(canvas);
        var waiting = WaitingForSeatChangeRequestPanel.From(Get(canvas, "WaitingForChangeSeatRequestPanel"), Actions);
        var confirmExit = ConfirmExitPanelContainer.From(Get(canvas, "ConfirmExit"));
        // Filled only after every lookup above has returned, so an exception on the way leaves no
        // half-filled holder behind.
        return new GeneralSceneDataHolder
        {
            MainCanvas = canvas,
            MainTable = mainTable,
            BackTable = backTable,
            GiveTable = giveTable,
            MyCardsContainer = hand,
            CardModel = cardModel,
            MyTeamPoints = myTeam,
            OtherTeamPoints = otherTeam,
            EarnedPointsObj = winPoints,
            GhostPhoenix = ghost,
            ChatContainer = chat,
            Bomb = bomb,
            Explosion = explosion,
            WinPointsForMePosition = myPointsPosition,
            ChooseTime = chooseTime,
            ChooseScore = chooseScore,
            NewRoundAnimationGo = newRound,
            BubbleMessage = bubble,
            BubbleMessageOp = bubbleOp,
            DragonButtons = dragonButtons,
            MahjongList = mahjongList,
            EndGameScreen = endGameScreen,
            MyTimeText = myTime,
            InteractiveOptions = interactiveOptions,
            AskedForSeatPanel = askedForSeat,
            WaitingForSeatChangeRequestPanel = waiting,
            ConfirmExitPanel = confirmExit,
            GivePanel = givePanel,
        };
    }

    /// <summary>
    /// Returns the value it was given, so a check can wrap a lookup inside an expression.
    /// </summary>
    public static T NotNull<T>(T? value) where T : class => value ?? throw new NullReferenceException(NullInHolder);

    private static SceneObject Get(SceneObject canvas, string path) => NotNull(SceneUtils.GetFrom(canvas, path));
}
