using System.Globalization;
using System.Numerics;
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Testing.Table;

/// <summary>
/// Plays the user's seat as a person would, with instant clicks and drags through the engine's hit test only: the model's
/// advice says what to play, the screen says what can be pressed. After every frame it checks what a player would
/// see go wrong: a hand that shows other cards than the model holds, a card left in a give slot after Take, two
/// table messages handled in one frame.
/// </summary>
public sealed class OfflineTableDriver(ITableFrames frames, OfflineTableDriver.Options options)
{
    private readonly HashSet<string> _momentsSeen = [];
    private readonly List<(string Name, int Frame)> _pendingMoments = [];
    private int _gamesFinished;
    private int _roundOfLastBomb = -1;
    private long _handledBefore;
    private int? _roundOnScreen;

    public sealed record Options(
        bool CallGrand = false, int Games = 1, int TargetScore = 1000, Action<string>? Moment = null, Action<GameManager>? AfterFrame = null,
        bool PassAheadOnce = false);

    /// <summary>Set once the Pass button has been pressed before the user's turn.</summary>
    public bool PassedAhead { get; private set; }

    public int Frames { get; private set; }

    /// <summary>The first frame of each round, with the wall clock then.</summary>
    public List<(int RoundId, int Frame, DateTime At)> RoundStarts { get; } = [];

    public int GamesFinished => _gamesFinished;

    public bool QuitClicked { get; private set; }

    public List<string> Faults { get; } = [];

    private GameManager M => GameManager.Instance ?? throw new InvalidOperationException("The table is not open");

    /// <summary>Plays until Quit is clicked on the last game's end screen, or the frames run out.</summary>
    public void Play(int maxFrames, TimeSpan maxTime)
    {
        var deadline = DateTime.UtcNow + maxTime;
        while (!QuitClicked)
        {
            if (Frames > maxFrames || DateTime.UtcNow > deadline)
            {
                Moment("stuck");
                Step();
                throw new TimeoutException($"The game did not end within {Frames} frames ({Describe()}); faults: {string.Join("; ", Faults.Take(5))}");
            }
            if (!ActOnce())
            {
                // The computer players think on their own threads, in real time.
                Thread.Sleep(1);
                Step();
            }
        }
    }

    /// <summary>What a person would see of the table's state, for a game that does not end.</summary>
    private string Describe()
    {
        var m = M;
        var game = m.CurrentGame;
        var shown = new[] { m.Buttons.StartButton, m.Buttons.ContinueButton, m.Buttons.GiveButton, m.Buttons.TakeButton, m.Buttons.PlayButton, m.Buttons.PassButton, m.Buttons.BombButton }
            .Where(b => b.SceneObject.ActiveInHierarchy)
            .Select(b => b.SceneObject.Name + (b.Button.Interactable ? "" : " (off)"));
        return $"round {m.CurrentRound?.RoundId}, current {game.CurrentPlayer?.Id}, my cards {game.MyCards.Count}, shown: {string.Join(", ", shown)}, "
               + $"dragon arrows {m.GameSceneData.DragonButtons.ActiveInHierarchy}, end screen {m.GameSceneData.EndGameScreen.ActiveInHierarchy}, games finished {_gamesFinished}";
    }

    /// <summary>One frame of watching the table, checked as every other frame is.</summary>
    public void Idle() => Step();

    /// <summary>One thing a person would do now, if anything.</summary>
    public bool ActOnce()
    {
        // A person looks at the moment before moving on.
        if (_pendingMoments.Count > 0)
            return false;
        var m = M;
        var buttons = m.Buttons;
        if (m.GameSceneData.EndGameScreen.ActiveInHierarchy)
        {
            Moment("end-screen", 30);
            return _pendingMoments.Count == 0 && OnEndScreen(m);
        }
        if (IsUsable(buttons.StartButton.Button))
            return m.WinScore == options.TargetScore ? Click(buttons.StartButton.SceneObject) : ChooseTargetScore(m);
        if (IsUsable(buttons.ContinueButton.Button))
        {
            _roundOnScreen = m.CurrentRound?.RoundId;
            Moment("deal8", 12);
            if (_pendingMoments.Count > 0)
                return false;
            return Click(options.CallGrand ? buttons.GrandButton.SceneObject : buttons.ContinueButton.SceneObject);
        }

        if (IsUsable(buttons.GiveButton.Button) && m.GameSceneData.GiveTable.ActiveInHierarchy)
            return Exchange(m);
        if (IsUsable(buttons.TakeButton.Button))
            return Click(buttons.TakeButton.SceneObject);
        if (m.GameSceneData.DragonButtons.ActiveInHierarchy)
            return GiveDragon(m);
        if (IsUsable(buttons.BombButton.Button) && ShouldBomb(m))
        {
            _roundOfLastBomb = m.CurrentRound!.RoundId;
            return Click(buttons.BombButton.SceneObject);
        }

        var game = m.CurrentGame;
        if (game.IsGameOn && game.CurrentPlayer == game.Me && game.Me.CanPlay && IsUsable(buttons.PlayButton.Button))
            return PlayTurn(m);
        if (options.PassAheadOnce && !PassedAhead && game.IsGameOn && game.CurrentPlayer != game.Me && IsUsable(buttons.PassButton.Button))
        {
            PassedAhead = true;
            return Click(buttons.PassButton.SceneObject);
        }

        return false;
    }

    /// <summary>Opens the score chooser and picks the target among its entries.</summary>
    private bool ChooseTargetScore(GameManager m)
    {
        var canvas = m.GameSceneData.MainCanvas;
        Click(canvas.FindChild("TopPanel/BottomRow/Dropdowns/ChooseScore/Dropdown")!);
        var list = canvas.FindChild(Dropdown.ListName) ?? throw new InvalidOperationException("The score chooser did not open");
        var entry = list.SelfAndDescendants()
            .First(obj => obj.GetComponent<Label>() is { } label && label.Content == options.TargetScore.ToString(CultureInfo.InvariantCulture));
        return Click(entry);
    }

    private bool OnEndScreen(GameManager m)
    {
        var choices = m.GameSceneData.EndGameScreen.FindChild("Choices")!;
        _gamesFinished++;
        if (_gamesFinished < options.Games)
            return Click(choices.FindChild("PlayAgainButton")!);
        QuitClicked = true;
        return Click(choices.FindChild("QuitButton")!);
    }

    /// <summary>Lowest card to the right, the next to the left, the third to the partner; then Give.</summary>
    private bool Exchange(GameManager m)
    {
        var slots = m.GivePanel;
        var empty = new[] { slots.Right, slots.Left, slots.Coop }.FirstOrDefault(slot => slot.Children.Count == 0);
        if (empty is null)
        {
            Moment("exchange", 2);
            return _pendingMoments.Count == 0 && Click(m.Buttons.GiveButton.SceneObject);
        }

        var card = HandCards(m).OrderBy(c => c.Card.Value).First();
        Drag(card.Obj, empty);
        return true;
    }

    private bool GiveDragon(GameManager m)
    {
        var advice = m.CurrentGame.Advise();
        var left = advice.ToSendDragonPlayerId == m.CurrentGame.LeftPlayer!.Id;
        return Click((left ? m.Buttons.LeftDragonArrow : m.Buttons.RightDragonArrow).SceneObject);
    }

    /// <summary>Once a round, when an opponent's play is on the table and the hand can bomb it.</summary>
    private bool ShouldBomb(GameManager m)
    {
        var round = m.CurrentRound;
        if (round is null || round.RoundId == _roundOfLastBomb || round.CurrentPlayInfo.IsEmpty)
            return false;
        return m.CurrentGame.CurrentPlayer != m.CurrentGame.Me;
    }

    private bool PlayTurn(GameManager m)
    {
        var game = m.CurrentGame;
        var wanted = WantedCards(m, out var wish);
        if (wanted is null && WishedSingle(m) is { } wished)
            wanted = [wished];
        if (wanted is null)
        {
            if (IsUsable(m.Buttons.PassButton.Button))
                return Click(m.Buttons.PassButton.SceneObject);
            // A lead cannot be passed: when the advice names no play (it may ask for a call first), the lowest card goes.
            wanted = [m.MyCards.OrderBy(card => card.Value).First()];
        }

        var hand = HandCards(m);
        var wantedIds = wanted.Select(card => card.Id).ToHashSet();
        var selectedIds = m.SelectedCards.Select(card => card.Id).ToHashSet();
        var toggle = hand.FirstOrDefault(c => wantedIds.Contains(c.Card.Id) != selectedIds.Contains(c.Card.Id));
        if (toggle.Obj is not null)
            return ClickCard(m, toggle.Obj);
        if (wish is { } number && m.State.SelectedMustNumber != number && m.GameSceneData.MahjongList.ActiveInHierarchy)
            return Click(m.GameSceneData.MahjongList.FindChild("List")!.Children[14 - number]);
        // A refused play shows its reason; a hint still up from before is no refusal of this play.
        var hintBefore = Hint(m);
        Click(m.Buttons.PlayButton.SceneObject);
        // Online, another seat's bomb announcement may arrive in the click's frame and take the turn first; the
        // refusal of the play is then right.
        if (Hint(m) is { } hint && hint != hintBefore && game.CurrentPlayer == game.Me)
            Faults.Add("The advised play was refused (\"" + hint + "\"): " + string.Join(", ", wanted));
        return true;
    }

    /// <summary>
    /// The wished card over a single, when the hand holds it: the online table refuses a pass then, where the
    /// advice may still say pass.
    /// </summary>
    private static ICard? WishedSingle(GameManager m)
    {
        var play = m.CurrentRound?.CurrentPlayInfo;
        if (play is null || play.NumOfCards != 1 || play.MustNumber == 0)
            return null;
        return m.MyCards.FirstOrDefault(card => card.Value == play.MustNumber && card.Value > play.Max);
    }

    private static string? Hint(GameManager m)
    {
        var hint = m.GameSceneData.MainCanvas.FindChild("MainTableBackground/WhatToPlayImage")!;
        return hint.ActiveSelf ? HeadlessApp.TextOf(hint) : null;
    }

    /// <summary>The advised cards, or, after an announced bomb, the hand's highest bomb; none for a pass.</summary>
    private static List<ICard>? WantedCards(GameManager m, out int? wish)
    {
        wish = null;
        if (m.State.BombButtonPressed)
            return [.. BombAnalyzer.FindHighestBomb(m.MyCards).Cards!];
        var advice = m.CurrentGame.Advise();
        if (advice.Type != AdviseType.Play || !advice.PlayCards)
            return null;
        wish = advice.MustNumber;
        return advice.CardsToPlay;
    }

    private List<(SceneObject Obj, ICard Card)> HandCards(GameManager m) =>
        [.. m.MyCardsContainer.SceneObject.Children
            .Where(child => child.ActiveSelf && child != m.GameSceneData.GhostPhoenix)
            .Select(child => (child, child.GetComponent<DragDrop>()?.Card))
            .Where(pair => pair.Card is not null)
            .Select(pair => (pair.child, pair.Card!))];

    /// <summary>A card of the fanned hand is clicked on its left edge, which the next card does not cover.</summary>
    private bool ClickCard(GameManager m, SceneObject card)
    {
        var bounds = card.Placement.CanvasBounds;
        ClickAt(new Vector2(bounds.XMin + 12f, bounds.Center.Y));
        // A raised card moves for ten frames; the next click waits for it to stand still.
        for (var i = 0; i < 12; i++)
            Step();
        return true;
    }

    private bool Click(SceneObject obj)
    {
        ClickAt(obj.Placement.CanvasBounds.Center);
        return true;
    }

    /// <summary>
    /// An instant click, pressed and released between two frames as a touchpad tap makes it, and a frame to see
    /// what it did before the next.
    /// </summary>
    private void ClickAt(Vector2 point)
    {
        frames.Input.Tap(point);
        Step();
        Step();
    }

    private void Drag(SceneObject from, SceneObject to)
    {
        var start = from.Placement.CanvasBounds;
        var origin = new Vector2(start.XMin + 12f, start.Center.Y);
        var target = to.Placement.CanvasBounds.Center;
        frames.Input.PointerPosition = origin;
        frames.Input.PointerHeld = true;
        Step();
        for (var i = 1; i <= 6; i++)
        {
            frames.Input.PointerPosition = Vector2.Lerp(origin, target, i / 6f);
            Step();
        }

        frames.Input.PointerHeld = false;
        Step();
        for (var i = 0; i < 12; i++)
            Step();
    }

    private static bool IsUsable(Button button) => button.SceneObject.ActiveInHierarchy && button.Interactable;

    /// <summary>Told once per name, after the frames that let the moment show (a fade, a flight under way).</summary>
    private void Moment(string name, int afterFrames = 0)
    {
        if (_momentsSeen.Add(name))
            _pendingMoments.Add((name, Frames + afterFrames));
    }

    private void TellDueMoments()
    {
        foreach (var due in _pendingMoments.Where(moment => moment.Frame <= Frames).ToArray())
        {
            _pendingMoments.Remove(due);
            options.Moment?.Invoke(due.Name);
        }
    }

    private void Step()
    {
        TellDueMoments();
        frames.Step();
        Frames++;
        CheckFrame();
    }

    private void CheckFrame()
    {
        var m = GameManager.Instance;
        if (m is null || !m.HasStarted)
            return;
        options.AfterFrame?.Invoke(m);
        var handled = m.HandledMessageCount;
        if (handled - _handledBefore > 1)
            Faults.Add($"{handled - _handledBefore} table messages were handled in frame {frames.Host.Time.FrameCount}");
        _handledBefore = handled;
        if (m.CurrentRound is { } round && (RoundStarts.Count == 0 || RoundStarts[^1].RoundId != round.RoundId))
            RoundStarts.Add((round.RoundId, Frames, DateTime.UtcNow));
        var data = m.GameSceneData;
        if (data.Bomb.ActiveInHierarchy)
            Moment("bomb", 5);
        if (m.CurrentGame.IsGameOn && m.CurrentGame.IsRoundOver)
            Moment("round-end", 30);
        if (!data.GiveTable.ActiveSelf && m.GivePanel is var slots && slots.Left.Children.Count + slots.Right.Children.Count + slots.Coop.Children.Count > 0)
            Faults.Add("A card stayed under GiveTable after Take in frame " + frames.Host.Time.FrameCount);
        CheckHand(m);
    }

    /// <summary>
    /// Outside the animations the hand shows exactly the cards the model holds; a play's cards leave both in the
    /// same frame. The exchange is one animation from the deal's last six cards to Take, and a new round's first
    /// eight are in the model before the last round's end has left the screen.
    /// </summary>
    private void CheckHand(GameManager m)
    {
        if (!m.CurrentGame.GameHasStarted || m.CurrentRound?.RoundId != _roundOnScreen || m.GameSceneData.GiveTable.ActiveSelf)
            return;
        var model = m.CurrentGame.MyCards.Select(card => card.Id).ToHashSet();
        var shown = HandCards(m).Select(c => c.Card.Id).ToHashSet();
        if (!shown.SetEquals(model))
        {
            Faults.Add($"Frame {frames.Host.Time.FrameCount}: the hand shows [{string.Join(" ", shown.Order())}] but the model holds [{string.Join(" ", model.Order())}]");
        }
    }
}
