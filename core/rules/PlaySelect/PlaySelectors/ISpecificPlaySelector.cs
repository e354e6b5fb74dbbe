namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>The common base of the selectors of one kind of play.</summary>
public interface ISpecificPlaySelector;
