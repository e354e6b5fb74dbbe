/*
 * Builds and holds the table from adviser class to instance. PlayAdviser looks up the class it
 * chose, and dispatching advisers, which receive this provider, look up their next adviser in the
 * same table. The constructor fills it, so an adviser class that is chosen somewhere but not added
 * here fails only when it is first asked for.
 */
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.EmptyPlayStateAdvisers.FourPlayers;
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.EmptyPlayStateAdvisers.ThreePlayers;
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.EmptyPlayStateAdvisers.TwoPlayers;
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.FourPlayers;
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.ThreePlayers;
using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.TwoPlayers;
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.Rule;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers;

/// <summary>One instance of every play state adviser of one top-level adviser, by class.</summary>
public class PlayAdviserProvider
{
    /// <summary>
    /// Passing this before the table is full works for DispatchingPlayStateAdviser, because it only
    /// stores the provider and looks up when Advise runs. The order of these calls therefore does
    /// not matter to it.
    /// </summary>
    public PlayAdviserProvider()
    {
        Add(new FourPlayersLeftTichuSpecificPlayStateAdviser());
        Add(new FourPlayersMeTichuSpecificPlayStateAdviser());
        Add(new FourPlayersSpecificPlayStateAdviser(this));
        Add(new FourPlayersNoTichuAnyoneSpecificPlayStateAdviser());
        Add(new FourPlayersOpTichuSpecificPlayStateAdviser());
        Add(new FourPlayersRightTichuSpecificPlayStateAdviser());
        Add(new TwoPlayersSpecificPlayStateAdviser());
        // Takes the shared breaker and beater from Rules, where its parameterless constructor
        // would make a breaker of its own.
        Add(new MustNumberSpecificPlayAdviser(Rules.BestPlaysBreaker, Rules.PlayBeater));
        Add(new ThreePlayersOpRightOpOrLeftPlayedAdviser());
        Add(new ThreePlayersOpLeftLeftPlayedAdviser());
        Add(new ThreePlayersTwoOpponentsSpecificPlayStateAdviser());
        Add(new ThreePlayersOpRightRightPlayedAdviser());
        Add(new ThreePlayersOpLeftOpOrRightPlayedAdviser());
        Add(new ThreePlayersSpecificPlayStateAdviser(this));
        Add(new ThreePlayersStateAdviser(this));
        Add(new TwoPlayersStateAdviser(this));
        Add(new FourPlayersLeftTichuEmptyPlayStateAdviser());
        Add(new FourPlayersEmptyPlayStateAdviser(this));
        Add(new FourPlayersNoTichuAnyoneEmptyPlayStateAdviser());
        Add(new FourPlayersRightTichuEmptyPlayStateAdviser());
        Add(new FourPlayersMeTichuEmptyPlayStateAdviser());
        Add(new FourPlayersOpTichuEmptyPlayStateAdviser());
        Add(new MustNumberEmptyPlayStateAdviser());
        Add(new TwoPlayersEmptyPlayStateAdviser());
        Add(new ThreePlayersTwoOpponentsEmptyPlayStateAdviser());
        Add(new ThreePlayersOneOpponentEmptyPlayStateAdviser());
        Add(new ThreePlayersEmptyPlayStateAdviser(this));
        Add(new FourPlayersStateAdviser(this));
    }

    /// <summary>
    /// Property initializers run before the constructor body, so the table exists at the first Add.
    /// </summary>
    public Dictionary<Type, IPlayStateAdviser> TypeToAdviser { get; } = new();

    /// <summary>
    /// A second entry for the same class replaces the first instead of throwing, which lets an
    /// adviser be swapped after construction.
    /// </summary>
    public void Add(Type type, IPlayStateAdviser adviser) => TypeToAdviser[type] = adviser;

    public IPlayStateAdviser ProvideByType(Type type)
    {
        try
        {
            return TypeToAdviser[type];
        }
        catch (KeyNotFoundException e)
        {
            // Names the class that was not registered and keeps the lookup failure as the inner
            // exception.
            throw new InvalidOperationException("PlayAdviserProvider failed for type " + type.FullName, e);
        }
    }

    /// <summary>
    /// The key is the runtime class, not the interface, so it equals the typeof that the
    /// dispatchers ask for.
    /// </summary>
    private void Add(IPlayStateAdviser adviser) => Add(adviser.GetType(), adviser);
}
