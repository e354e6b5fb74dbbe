/*
 * Gives the operations of IGameEventPublisher empty virtual bodies, so that a subclass overrides
 * just those it gives an effect. LocalGameEventPublisher overrides the IncrementEvent that takes a
 * GameEventType; BackendGameEventPublisher and GooglePlayGameEventPublisher override nothing, so
 * they can stand wherever a publisher is expected and ignore what they are told.
 */
using Tovrin.Delvora.Events.Game;

namespace Tovrin.Delvora.Publishers;

/// <summary>A publisher whose events have no effect in this system; the retired operations do nothing anywhere.</summary>
public abstract class SilentGameEventPublisher : IGameEventPublisher
{
    public virtual void IncrementEvent(GameEventType eventType)
    {
    }

    [Obsolete("Achievements are counted through IncrementEvent(GameEventType).")]
    public virtual void IncrementAchievement(string eventName, int times)
    {
    }

    [Obsolete("Events are counted through IncrementEvent(GameEventType).")]
    public virtual void IncrementEvent(string eventName, int times)
    {
    }

    [Obsolete("Events are counted through IncrementEvent(GameEventType).")]
    public virtual void IncrementEvent(string eventId, ushort number, string eventName)
    {
    }

    [Obsolete("No leaderboard is reported to.")]
    public virtual void ReportScoreToLeaderboard(string eventName, string leaderboard)
    {
    }

    [Obsolete("No achievement is unlocked.")]
    public virtual void UnlockAchievement(string achievement)
    {
    }
}
