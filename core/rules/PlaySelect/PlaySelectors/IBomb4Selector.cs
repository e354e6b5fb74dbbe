/*
 * Marks the four-of-a-kind search, called with a height but no row size.
 */
namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

public interface IBomb4Selector : ISpecificPlayNotRowSelector;
