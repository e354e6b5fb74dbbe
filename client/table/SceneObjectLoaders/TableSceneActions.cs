using Tovrin.DelvoraCore.Seats;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;

/// <summary>
/// What each control of the table does when clicked, made by the scene controller once and bound by the loaders:
/// the held buttons, the wish buttons by wish, the seats' buttons by seat and the seat-change panels' buttons.
/// </summary>
public sealed class TableSceneActions
{
    private static readonly Action Nothing = () => { };

    public Action RightDragonArrow { get; init; } = Nothing;
    public Action LeftDragonArrow { get; init; } = Nothing;
    public Action Play { get; init; } = Nothing;
    public Action Advise { get; init; } = Nothing;
    public Action Pass { get; init; } = Nothing;
    public Action Take { get; init; } = Nothing;
    public Action Give { get; init; } = Nothing;
    public Action Continue { get; init; } = Nothing;
    public Action Start { get; init; } = Nothing;
    public Action Tichu { get; init; } = Nothing;
    public Action Grand { get; init; } = Nothing;
    public Action Quit { get; init; } = Nothing;
    public Action Bomb { get; init; } = Nothing;
    public Action Sound { get; init; } = Nothing;
    public Action ConfirmExit { get; init; } = Nothing;
    public Action DontExit { get; init; } = Nothing;
    public Action PlayAgain { get; init; } = Nothing;
    public Action QuitOnEndScreen { get; init; } = Nothing;
    public Action ShowChat { get; init; } = Nothing;
    public Action SendChatMessage { get; init; } = Nothing;

    /// <summary>The wish button's click for a wished value, 14 (the ace) down to 2.</summary>
    public Func<byte, Action> Wish { get; init; } = _ => Nothing;

    /// <summary>The click on another seat's picture, by the seat's local number.</summary>
    public Func<LocalSeat, Action> InteractiveSeat { get; init; } = _ => Nothing;

    public Func<LocalSeat, Action> EmptySeat { get; init; } = _ => Nothing;

    public Action ChangeSeat { get; init; } = Nothing;
    public Action ViewProfile { get; init; } = Nothing;
    public Action FriendRequest { get; init; } = Nothing;
    public Action CancelSeatRequest { get; init; } = Nothing;

    /// <summary>Every control bound to nothing: the scene's own tests, before a controller exists.</summary>
    public static TableSceneActions Inert { get; } = new();
}
