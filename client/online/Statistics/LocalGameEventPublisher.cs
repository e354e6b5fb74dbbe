/*
 * Adds one to the counter that matches an event type, on the PlayerStats handed to the
 * constructor. The retired operations are inherited from SilentGameEventPublisher and do nothing.
 */
using Tovrin.Delvora.Events.Game;
using Tovrin.DelvoraCore.Evolution;

namespace Tovrin.Delvora.Publishers;

/// <summary>Counts each event on the user's statistics in memory; nothing here stores or sends them.</summary>
public sealed class LocalGameEventPublisher(PlayerStats playerStats) : SilentGameEventPublisher
{
    public PlayerStats PlayerStats { get; } = playerStats;

    public override void IncrementEvent(GameEventType eventType)
    {
        var stats = PlayerStats;
        // One event moves one counter: Win500 raises Wins500 and leaves GamesPlayed alone, so a
        // won game counts as played only if a Games event is sent as well.
        switch (eventType)
        {
            case GameEventType.Games: stats.GamesPlayed++; break;
            case GameEventType.Win1: stats.Wins1++; break;
            case GameEventType.Win500: stats.Wins500++; break;
            case GameEventType.Win1000: stats.Wins1000++; break;
            case GameEventType.Defeat1: stats.Defeats1++; break;
            case GameEventType.Defeat500: stats.Defeats500++; break;
            case GameEventType.Defeat1000: stats.Defeats1000++; break;
            case GameEventType.OneTwo: stats.OneTwos++; break;
            case GameEventType.Warrior: stats.Warrior++; break;
            case GameEventType.Tichu: stats.Tichus++; break;
            case GameEventType.TichuOneTwo: stats.TichuOneTwos++; break;
            case GameEventType.GrandTichu: stats.Grands++; break;
            case GameEventType.GrandTichuOneTwo: stats.GrandOneTwo++; break;
            case GameEventType.Bomb: stats.Bombs++; break;
            case GameEventType.Quit: stats.Quits++; break;
            case GameEventType.Tie1: stats.Ties1++; break;
            case GameEventType.Tie500: stats.Ties500++; break;
            case GameEventType.Tie1000: stats.Ties1000++; break;
            // The enum's values 0 to 17 each have a case, so this is reached by a number cast from
            // outside them, such as 18, or by a member added to the enum without a counter here.
            // Inside a MultiGameEventPublisher the exception also keeps the event from the
            // publishers after this one.
            default: throw new ArgumentOutOfRangeException(nameof(eventType), eventType, "No statistics counter for this event.");
        }
    }
}
