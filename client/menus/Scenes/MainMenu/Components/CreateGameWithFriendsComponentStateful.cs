/*
 * Keeps what the player picks in the with-friends form and passes it on when Create is pressed.
 * Create builds the form with this object's handlers; each handler then changes the stored score
 * or the seat map and, for seats, the matching panel. Choosing a friend opens a friend list on the
 * canvas that leaves out those placed at other seats.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.State;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>The choices of the with-friends form: the target score and a friend for each seat, or chance.</summary>
public sealed class CreateGameWithFriendsComponentStateful(MainMenuManager manager)
{
    /// <summary>
    /// Used as the score when the dropdown never reports a choice.
    /// </summary>
    private GameScore _gameScore = GameScore.S1;
    private Action<CreateGameWithFriendsData> _onCreateGame = _ => { };
    /// <summary>
    /// Set by Create, which must run before Component or the seat handlers are used.
    /// </summary>
    private CreateGameWithFriendsComponent _component = null!;

    public MainMenuManager Manager { get; } = manager;

    /// <summary>
    /// A seat without an entry is left to chance. Panels and map are changed together, so they show
    /// the same choice.
    /// </summary>
    public Dictionary<PovSeat, FriendListItemElement> SeatToFriend { get; } = [];

    public CreateGameWithFriendsComponent Component => _component;

    /// <summary>
    /// The form opens with three empty seats, which matches SeatToFriend only while that is empty;
    /// neither the map nor the score is reset here.
    /// </summary>
    public void Create(SceneObject canvas, Action<CreateGameWithFriendsData> onCreateGame)
    {
        _onCreateGame = onCreateGame;
        _component = CreateGameWithFriendsComponent.CreateFromCanvas(canvas, null, null, null,
            OnPlayerSeatSelect, OnPlayerSeatClear, OnScoreSelected, OnCreateGame);
    }

    public void OnScoreSelected(GameScore score) => _gameScore = score;

    /// <summary>
    /// Passes the live dictionary, not a copy, so the receiver sees any seat change made after this
    /// call.
    /// </summary>
    public void OnCreateGame() => _onCreateGame(new CreateGameWithFriendsData(_gameScore, SeatToFriend));

    public void OnPlayerSeatClear(PovSeat seat)
    {
        _component.SeatToPlayerPanel[seat].Update(null);
        // Removing a seat that has no entry does nothing, so clearing an empty seat is harmless.
        SeatToFriend.Remove(seat);
    }

    /// <summary>A friend already chosen for another seat is not offered; the seat's own friend is.</summary>
    public void OnPlayerSeatSelect(PovSeat seat)
    {
        // Declared before the list is created because the row callback captures it in order to
        // close the list once a friend is chosen.
        SceneObject? chooser = null;
        chooser = FriendListComponent.Create(Manager.Canvas, new GenericListComponent<FriendListItemElement>.Init(
            Manager, ActorsAndReducers.Instance, true, LanguageConfig.GetConfiguredLanguage().UsernamePlaceholder,
            (_, content, friend) => FriendItemComponent.CreateFriendItem(content, friend, chosen =>
            {
                LogManager.Log(CallingMethod.Current(), "Selected friend " + chosen.username);
                chooser?.Destroy();
                _component.SeatToPlayerPanel[seat].Update(chosen);
                // The indexer replaces an earlier friend of this seat, where Add would throw on
                // the second choice.
                SeatToFriend[seat] = chosen;
            }),
            () => AppState.Instance.Friends, friend => friend.id!, () => { }, null, GetUserIdsToExcludeForSeat(seat)));
    }

    /// <summary>
    /// With u1 at Op and u2 at Left, choosing for Left excludes only u1, so u2 can be picked again;
    /// choosing for Right excludes both.
    /// </summary>
    public List<string> GetUserIdsToExcludeForSeat(PovSeat seat) =>
        SeatToFriend.Where(entry => entry.Key != seat).Select(entry => entry.Value.id!).ToList();

    /// <summary>The request handed to the table scene; the map is the form's own, as it stood at Create.</summary>
    public sealed class CreateGameWithFriendsData(GameScore score, Dictionary<PovSeat, FriendListItemElement> seatToFriend)
    {
        public GameScore Score { get; } = score;

        public Dictionary<PovSeat, FriendListItemElement> SeatToFriend { get; } = seatToFriend;
    }
}
