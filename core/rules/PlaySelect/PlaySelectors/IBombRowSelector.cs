/*
 * Marks the one-colour straight search, called with a row size and a height.
 */
namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

public interface IBombRowSelector : IRowPlaySelector;
