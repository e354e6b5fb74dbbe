/*
 * Exposes a recorded trick act, whose Target, Cards and PlayInfo are null where its kind does not
 * carry them.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Gaming;

/// <summary>One act inside a trick.</summary>
public interface IGamePlayEvent<TP> where TP : Player
{
    TP Actor { get; }
    TP? Target { get; }
    GamePlayEventType Type { get; }
    List<ICard>? Cards { get; }
    IPlayInfo? PlayInfo { get; }
    DateTime DateTime { get; }
}
