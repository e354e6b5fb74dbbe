/*
 * Chooses an adviser class from the trick and the hand, then lets the provider's instance of that
 * class decide. That adviser may dispatch again through the same table, so one request can pass
 * through several advisers before a rule list answers.
 */
using System.Reflection;
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.DelvoraCore.AI.Advisers;

/// <summary>Classifies the moment into one play state and hands the decision to that state's adviser.</summary>
public class PlayAdviser : IPlayAiAdviser
{
    private static readonly CallingMethod AdviseMethod = CallingMethod.From(typeof(PlayAdviser).GetMethod(nameof(Advise))!);

    public PlayAdviserProvider PlayAdviserProvider { get; } = new();

    public AiAdvise Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        Logger.Trace(AdviseMethod, "Entered");
        return PlayAdviserProvider.ProvideByType(GetAdviserType(myCards, gameInterpreter)).Advise(myCards, gameInterpreter);
    }

    public static Type GetAdviserType<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        var current = gameInterpreter.CurrentPlayInfo;
        // A wish decides the state only when the hand can fulfil it against the current play;
        // otherwise the choice goes by player count as usual. A MustNumber of 0 means no wish and
        // skips the analyzer.
        if (current.MustNumber != 0 && MustNumberAnalyzer.CheckIfYouHavePossiblePlaysWithMustNumberAccordingToPlayInfo(myCards, current))
        {
            return PlayStates.IsOpenTrick(current) ? typeof(MustNumberEmptyPlayStateAdviser) : typeof(MustNumberSpecificPlayAdviser);
        }

        return gameInterpreter.ActivePlayersCount switch
        {
            2 => typeof(TwoPlayersStateAdviser),
            3 => typeof(ThreePlayersStateAdviser),
            4 => typeof(FourPlayersStateAdviser),
            _ => throw new InvalidOperationException("Invalid num of active players"),
        };
    }
}
