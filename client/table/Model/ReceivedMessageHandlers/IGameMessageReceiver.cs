using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.State;
using Tovrin.DelvoraCore.Cards;
using Tovrin.Engine.Timing;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

/// <summary>The table scene's controller as the received-message handlers see it.</summary>
public interface IGameMessageReceiver
{
    TichuGame CurrentGame { get; }

    GameSceneState State { get; }

    /// <summary>The give and take countdowns; made once four players are in.</summary>
    IMultiTextTimeManager MultiTimeManager { get; }

    /// <summary>The seated players by user id.</summary>
    Dictionary<string, GamePlayer> TablePlayers { get; }

    void StartPressedFrom(GamePlayer player);

    void ReadyToGive(GamePlayer player, bool ready);

    void Collected3Cards(GamePlayer player);

    /// <summary>Prepares the table for the first round of a game.</summary>
    void DoStartNewRound();

    void ShowEight(List<ICard> cards);

    void ShowNext6(List<ICard> cards);

    void ListenToCurrentGameRoundMessages();

    void ListenToCurrentGameRoundThreeCardExchange();

    /// <summary>Hides Start and shows Continue and Grand Tichu, both interactable.</summary>
    void ShowContinueAndGrandButtons();

    Routine StartRoutine(IEnumerable<Wait> steps);
}
