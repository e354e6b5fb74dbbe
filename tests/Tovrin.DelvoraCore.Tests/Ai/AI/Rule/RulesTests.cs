using System.Reflection;
using Tovrin.DelvoraCore.AI.Rule;
using Tovrin.DelvoraCore.Beat;

namespace Tovrin.DelvoraCore.Tests.Ai.AI.Rule;

// The tests of the rules module have a namespace of that name, which would hide the advisor's table of rules.

public class RulesTests
{
    [Fact]
    public void EveryEntryIsMadeAfterTheToolsItIsGiven()
    {
        // A field that reads a tool declared below it would get null: the fields initialise in declaration order.
        foreach (var field in typeof(Rules).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var entry = field.GetValue(null);
            Assert.NotNull(entry);
            foreach (var tool in entry.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
                         .Where(property => !property.PropertyType.IsValueType && property.GetIndexParameters().Length == 0))
            {
                Assert.True(tool.GetValue(entry) is not null, field.Name + "." + tool.Name + " is missing");
            }
        }

        Assert.Same(PlayBeater.Instance, Rules.PlayBeater);
    }
}
