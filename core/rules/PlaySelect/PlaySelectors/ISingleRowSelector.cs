/*
 * Marks the straight search, which BombRowSelector also runs on one colour's cards.
 */
namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

public interface ISingleRowSelector : IRowPlaySelector;
