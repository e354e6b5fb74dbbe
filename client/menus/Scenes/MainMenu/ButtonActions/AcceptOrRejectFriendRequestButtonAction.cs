using Tovrin.Delvora.State;
using Tovrin.Delvora.State.Actions;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>The decision goes through the store, which removes the request once the backend has it.</summary>
public sealed class AcceptOrRejectFriendRequestButtonAction(string friendId, bool accept) : IButtonAction
{
    public ActorsAndReducers ActorsAndReducers { get; } = ActorsAndReducers.Instance;

    public string FriendId { get; } = friendId;

    public bool Accept { get; } = accept;

    public void Act() => ActorsAndReducers.ActReduce(new FriendRequestAcceptOrRejectAction(FriendId, Accept));
}
