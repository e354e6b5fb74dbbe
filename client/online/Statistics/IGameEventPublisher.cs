/*
 * Declares the contract through which a game event reaches whatever counts it. Callers use the
 * operation that takes a GameEventType; the string-keyed ones are marked obsolete but still belong
 * to the interface, so an implementer has to supply or inherit them too.
 */
using Tovrin.Delvora.Events.Game;

namespace Tovrin.Delvora.Publishers;

/// <summary>Turns the user's game events into their effects.</summary>
public interface IGameEventPublisher
{
    void IncrementEvent(GameEventType eventType);

    [Obsolete("Achievements are counted through IncrementEvent(GameEventType).")]
    void IncrementAchievement(string eventName, int times);

    [Obsolete("Events are counted through IncrementEvent(GameEventType).")]
    void IncrementEvent(string eventName, int times);

    [Obsolete("Events are counted through IncrementEvent(GameEventType).")]
    void IncrementEvent(string eventId, ushort number, string eventName);

    [Obsolete("No leaderboard is reported to.")]
    void ReportScoreToLeaderboard(string eventName, string leaderboard);

    [Obsolete("No achievement is unlocked.")]
    void UnlockAchievement(string achievement);
}
