/*
 * Marks the search for runs of pairs, whose row size counts pairs.
 */
namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

public interface IDoublesInRowSelector : IRowPlaySelector;
