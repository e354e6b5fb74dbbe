using System.Numerics;
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Scenes.Gaming.Managers.Gui;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Audio;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Timing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>
/// The table screen's visual operations beyond switching one widget: plays onto the table, the taken trick's
/// slide, the bomb and its explosion, the chat bubbles and the frame-stepped card moves. Main thread only;
/// every routine runs on the scene controller's behaviour.
/// </summary>
public sealed partial class GuiManager
{
    public const float LerpSpeed = 10f;

    // A step's weight: speed × 0.01 in single precision, so that ten steps of a speed of 10 reach 1.
    private const float StepPerSpeed = 0.01f;
    private const int BubbleLength = 44;
    private const int BubbleShownLength = 45;
    private const float BubbleSeconds = 2f;
    private const float ExplosionSeconds = 3f;

    private readonly Vector2 _modelRectSize;
    private TableSlide? _tableSlide;

    public GuiManager(Behaviour host, AllSceneSceneObjectsHolder allSceneSceneObjects)
    {
        _modelRectSize = new Vector2(93.84f, 143f);
        Host = host;
        AllSceneSceneObjects = allSceneSceneObjects;
        EndGameScreenGuiManager = new EndGameScreenGuiManager(allSceneSceneObjects.GameSceneData);
        InitialAndResetSceneGuiManager = new InitialAndResetSceneGuiManager(this);
    }

    public Behaviour Host { get; }

    public AllSceneSceneObjectsHolder AllSceneSceneObjects { get; }

    public EndGameScreenGuiManager EndGameScreenGuiManager { get; }

    public InitialAndResetSceneGuiManager InitialAndResetSceneGuiManager { get; }

    /// <summary>The main table's home on the canvas, where every play comes to rest; set once as the scene starts.</summary>
    public Vector2 MainTableStartedPosition { get; set; }

    public GeneralSceneDataHolder GameSceneData => AllSceneSceneObjects.GameSceneData;

    public IReadOnlyDictionary<DelvoraCore.Seats.PovSeat, Delvora.Models.OtherGamePlayerSceneData> OtherGamePlayerSceneData => AllSceneSceneObjects.OtherGamePlayerSceneData;

    /// <summary>Another seat's play: the trick so far goes to the back table and the new cards fly in from the seat.</summary>
    public void ApplyCardsOnTable(IReadOnlyList<string>? spriteNames, Vector2 startedPosition, bool isBomb, bool mute)
    {
        if (spriteNames is null || spriteNames.Count == 0)
            throw new ArgumentException("ReadCardsOnTable with null arg", nameof(spriteNames));
        MakeSureTableIsInPositionAndScale();
        TransferFromMainToBackTable();
        var table = GameSceneData.MainTable;
        table.SetActive(true);
        SceneData.HandWidgets.PlaceAtOnce(table);
        var resources = Host.Host.Resources;
        foreach (var name in spriteNames)
        {
            var card = GameSceneData.CardModel.Instantiate(table);
            SceneObjectLoaders.SceneLookups.Component<Image>(card).Sprite = resources.LoadSprite(name);
            card.Placement.LocalScale = Vector3.One;
            card.Placement.SizeDelta = _modelRectSize;
        }
        if (isBomb)
            Host.StartRoutine(MainTableLerpWithBomb(startedPosition, mute));
        else
            LerpMovableTableToMainPosition(startedPosition);
    }

    /// <summary>The table at home and full size for a new play; a move of the table still going on ends first.</summary>
    public void MakeSureTableIsInPositionAndScale()
    {
        FinishTableSlide();
        var placement = GameSceneData.MainTable.Placement;
        placement.WorldPosition = MainTableStartedPosition;
        placement.LocalScale = Vector3.One;
    }

    public void TransferFromMainToBackTable()
    {
        EmptyBackTable();
        TransferChildren(GameSceneData.MainTable, GameSceneData.BackTable);
        EmptyTable();
    }

    public void EmptyTable() => EmptyTable(GameSceneData.MainTable);

    public void EmptyBackTable() => EmptyTable(GameSceneData.BackTable);

    /// <summary>Destroys every card on the table; the engine detaches each at once, so the count is right in this frame.</summary>
    public static void EmptyTable(SceneObject table) => table.DestroyChildren();

    /// <summary>Moves every child, in sibling order, keeping where each stands on the canvas.</summary>
    public static void TransferChildren(SceneObject from, SceneObject to)
    {
        if (from.Children.Count == 0)
            return;
        var children = from.Children.ToArray();
        foreach (var child in children)
            child.SetParent(null);
        foreach (var child in children)
            child.SetParent(to);
    }

    public bool IsBackTableEmpty() => GameSceneData.BackTable.Children.Count == 0;

    /// <summary>The new play grows in from its seat; the earlier plays vanish once it has arrived.</summary>
    public void LerpMovableTableToMainPosition(Vector2 startPos)
    {
        var table = GameSceneData.MainTable;
        var slide = BeginTableSlide(() =>
        {
            table.Placement.WorldPosition = MainTableStartedPosition;
            table.Placement.LocalScale = Vector3.One;
            EmptyBackTable();
        });
        slide.Routine = SceneUtils.ScaleAndMove(Host, table, startPos, MainTableStartedPosition, true, LerpSpeed, slide.Complete);
    }

    /// <summary>The trick on the table now slides, shrinking, to the seat that took it.</summary>
    public void LerpMovableTableToPlayerPosition(Vector2 playerPos) => LerpMovableTableToPlayerPosition(playerPos, TakeTrickSnapshot());

    /// <summary>
    /// The trick as it lay when the slide was decided slides to the taker. A play that has landed since stays: when
    /// one lies on the main table, the taken cards leave from the back table instead, which then returns home.
    /// </summary>
    public void LerpMovableTableToPlayerPosition(Vector2 playerPos, TrickSnapshot trick)
    {
        FinishTableSlide();
        var main = GameSceneData.MainTable;
        var newerPlay = main.Children.Any(card => !trick.Holds(card));
        if (!newerPlay)
            EmptyBackTable();
        var mover = newerPlay ? GameSceneData.BackTable : main;
        var home = newerPlay ? mover.Placement.WorldPosition : MainTableStartedPosition;
        var slide = BeginTableSlide(() =>
        {
            trick.Destroy();
            if (!newerPlay)
                return;
            mover.Placement.WorldPosition = home;
            mover.Placement.LocalScale = Vector3.One;
        });
        slide.Routine = SceneUtils.ScaleAndMove(Host, mover, home, playerPos, false, LerpSpeed, slide.Complete);
    }

    /// <summary>The cards of the trick on the table now, for a slide decided now and started later.</summary>
    public TrickSnapshot TakeTrickSnapshot() => new([.. GameSceneData.MainTable.Children, .. GameSceneData.BackTable.Children]);

    /// <summary>
    /// The bomb flies from the bomber to the table's home, growing, while the main table is hidden; on arrival it
    /// explodes and the table shows again. Ten steps of a speed of 10. A newer move of the table ends the flight at once.
    /// </summary>
    public IEnumerable<Wait> MainTableLerpWithBomb(Vector2 startPos, bool mute)
    {
        var slide = BeginTableSlide(FinishBomb(mute));
        var bomb = GameSceneData.Bomb;
        var startScale = new Vector3(0f, 0f, 1f);
        var endScale = Vector3.One;
        const float speed = LerpSpeed;
        var t = 0f;
        GameSceneData.MainTable.SetActive(false);
        bomb.SetActive(true);
        while (t < 1f)
        {
            if (slide.IsDone)
                yield break;
            t += speed * StepPerSpeed;
            var weight = Math.Clamp(t, 0f, 1f);
            bomb.Placement.WorldPosition = Vector2.Lerp(startPos, MainTableStartedPosition, weight);
            bomb.Placement.LocalScale = Vector3.Lerp(startScale, endScale, weight);
            yield return Wait.NextFrame;
        }
        slide.Complete();
        yield return Wait.NextFrame;
    }

    public void ShowExplosionAnimationWithSound(bool mute)
    {
        var explosion = GameSceneData.Explosion;
        explosion.SetActive(false);
        if (explosion.GetComponent<SoundSource>() is { } sound)
            sound.Mute = mute;
        explosion.SetActive(true);
        StartRoutine(() => explosion.SetActive(false), ExplosionSeconds);
    }

    /// <summary>Another player's chat line: the unread mark, and a bubble at the seat unless the chat or the results are open.</summary>
    public void ShowChatNotificationAndBubbleIfChatPanelNotActive(string message, DelvoraCore.Seats.PovSeat povSeat)
    {
        var chat = GameSceneData.ChatContainer;
        chat.ShowNotificationIfChatPanelAndNotificationAreInactive();
        if (chat.ChatPanelActive || GameSceneData.EndGameScreen.ActiveSelf)
            return;
        var template = povSeat == DelvoraCore.Seats.PovSeat.Right ? GameSceneData.BubbleMessageOp : GameSceneData.BubbleMessage;
        var bubble = template.Instantiate(GameSceneData.MainCanvas);
        SceneObjectLoaders.SceneLookups.InChildren<Label>(bubble).Content = BubbleText(message);
        bubble.Placement.WorldPosition = OtherGamePlayerSceneData[povSeat].Root.Placement.WorldPosition;
        StartRoutine(bubble.Destroy, BubbleSeconds);
    }

    /// <summary>A line longer than 44 text units shows its first 45 followed by "...".</summary>
    public static string BubbleText(string message) =>
        message.Length > BubbleLength ? message[..Math.Min(BubbleShownLength, message.Length)] + "..." : message;

    /// <summary>Waits the seconds of scene time on the controller, then runs once; a routine stopped with the scene never runs it.</summary>
    public Routine StartRoutine(Action then, float seconds) => Host.StartRoutine(Routine(then, seconds));

    public static IEnumerable<Wait> Routine(Action then, float seconds)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    public Routine Deactivate(SceneObject obj, int seconds) => Host.StartRoutine(SceneObjectUtils.Deactivate(obj, seconds));

    public static IEnumerable<Wait> CardClickAnimation(SceneObject obj, Vector2 startPos, Vector2 endPos, float speed) =>
        CardMoves.CardClickAnimation(obj, startPos, endPos, speed);

    public static IEnumerable<Wait> CardClickAnimationOnYOnly(SceneObject obj, float y) => CardMoves.CardClickAnimationOnYOnly(obj, y);

    public static IEnumerable<Wait> CardClickAnimationOnXOnly(SceneObject obj, float x) => CardMoves.CardClickAnimationOnXOnly(obj, x);

    private Action FinishBomb(bool mute) => () =>
    {
        ShowExplosionAnimationWithSound(mute);
        var table = GameSceneData.MainTable;
        table.Placement.WorldPosition = MainTableStartedPosition;
        table.Placement.LocalScale = Vector3.One;
        table.SetActive(true);
        GameSceneData.Bomb.SetActive(false);
        if (!IsBackTableEmpty())
            EmptyBackTable();
    };

    // Two moves of the table's cards never run at once: a newer one first ends the one in progress.
    private TableSlide BeginTableSlide(Action finish)
    {
        FinishTableSlide();
        var slide = new TableSlide(finish);
        _tableSlide = slide;
        return slide;
    }

    private void FinishTableSlide()
    {
        var slide = _tableSlide;
        _tableSlide = null;
        slide?.Finish();
    }
}
