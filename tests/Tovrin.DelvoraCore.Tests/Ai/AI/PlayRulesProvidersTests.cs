/*
 * Collects the rule list providers by reflection and checks the lists they give. The pass rule
 * must close a list for answering a play and be missing from a list for leading a trick, and
 * callers must be free to change a list they were given.
 */
using Tovrin.DelvoraCore.AI.PlayRulesProviders;
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.Tests.Ai.AI;

// The tests of the rules module have a namespace of that name, which would hide the advisor's table of rules.

public class PlayRulesProvidersTests
{
    /// <summary>
    /// A provider class needs a public static Instance field; without one this initializer throws
    /// and the tests of the class fail.
    /// </summary>
    private static readonly List<IPlayRulesProvider> Providers = typeof(IPlayRulesProvider).Assembly.GetTypes()
        .Where(type => type.IsClass && typeof(IPlayRulesProvider).IsAssignableFrom(type))
        .Select(type => (IPlayRulesProvider)type.GetField("Instance")!.GetValue(null)!)
        .ToList();

    [Fact]
    public void Open_trick_lists_never_pass_and_every_list_for_a_play_to_beat_ends_with_a_pass()
    {
        Assert.Equal(29, Providers.Count);
        foreach (var provider in Providers)
        {
            var rules = provider.Provide();
            if (provider.GetType().Namespace!.Contains("EmptyPlayStateRuleProviders", StringComparison.Ordinal))
            {
                Assert.DoesNotContain(Rules.PassRule, rules);
            }
            else
            {
                // As the last entry, the pass is reached only after the rules before it.
                Assert.Same(Rules.PassRule, rules[^1]);
            }
        }
    }

    [Fact]
    public void Each_call_gives_a_new_list_of_the_shared_rules()
    {
        foreach (var provider in Providers)
        {
            var first = provider.Provide();
            // Clearing the first list would leave the second one empty if both calls returned the
            // same object.
            first.Clear();
            var second = provider.Provide();

            Assert.NotEmpty(second);
            Assert.All(second, Assert.NotNull);
        }
    }
}
