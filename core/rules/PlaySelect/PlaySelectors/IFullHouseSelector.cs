/*
 * Marks the full house search, whose height is compared with the triple.
 */
namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

public interface IFullHouseSelector : ISpecificPlayNotRowSelector;
