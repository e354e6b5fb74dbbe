using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders;

/// <summary>One play state's ordered rules: the first rule that answers decides, so the order is the policy.</summary>
public interface IPlayRulesProvider
{
    /// <summary>A new list on every call, of the registry's shared rules.</summary>
    List<IAiRule> Provide();
}
