/*
 * Passes one call on to several publishers, so that a caller need hold only one
 * IGameEventPublisher. Each operation wraps itself in a lambda and gives it to ForEach, which runs
 * it on the members in turn, on the caller's thread.
 */
using Tovrin.Delvora.Events.Game;

namespace Tovrin.Delvora.Publishers;

/// <summary>Hands every call to each publisher in list order; a member that fails stops the walk.</summary>
public sealed class MultiGameEventPublisher(List<IGameEventPublisher> eventPublishers) : IGameEventPublisher
{
    /// <summary>
    /// This is the list passed in, not a copy: a publisher added to it later receives the calls
    /// made from then on.
    /// </summary>
    public List<IGameEventPublisher> EventPublishers { get; } = eventPublishers;

    public void IncrementEvent(GameEventType eventType) => ForEach(publisher => publisher.IncrementEvent(eventType));

#pragma warning disable CS0618 // The retired operations still pass on, as every publisher keeps them.
    [Obsolete("Achievements are counted through IncrementEvent(GameEventType).")]
    public void IncrementAchievement(string eventName, int times) => ForEach(publisher => publisher.IncrementAchievement(eventName, times));

    [Obsolete("Events are counted through IncrementEvent(GameEventType).")]
    public void IncrementEvent(string eventName, int times) => ForEach(publisher => publisher.IncrementEvent(eventName, times));

    [Obsolete("Events are counted through IncrementEvent(GameEventType).")]
    public void IncrementEvent(string eventId, ushort number, string eventName) =>
        ForEach(publisher => publisher.IncrementEvent(eventId, number, eventName));

    [Obsolete("No leaderboard is reported to.")]
    public void ReportScoreToLeaderboard(string eventName, string leaderboard) =>
        ForEach(publisher => publisher.ReportScoreToLeaderboard(eventName, leaderboard));

    [Obsolete("No achievement is unlocked.")]
    public void UnlockAchievement(string achievement) => ForEach(publisher => publisher.UnlockAchievement(achievement));
#pragma warning restore CS0618

    /// <summary>
    /// With three publishers and the second failing, the first has handled the event, the third
    /// never sees it and the caller gets the exception. With an empty list nothing happens. A
    /// publisher must not add or remove members during its call, since changing a List while it is
    /// enumerated makes the loop throw.
    /// </summary>
    private void ForEach(Action<IGameEventPublisher> call)
    {
        foreach (var publisher in EventPublishers)
        {
            call(publisher);
        }
    }
}
