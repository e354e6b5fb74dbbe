/*
 * Swaps the process-wide parser behind Common.Json, in a collection that runs alone because other
 * tests' JSON calls would meet the swapped parser too.
 */
namespace Tovrin.Common.Tests.Json;

[Collection(GlobalStateCollection.Name)]
public class JsonParserSlotTests
{
    private sealed class FixedParser : IJsonParser
    {
        public string ToJson(object? value) => "fixed";

        public T FromJson<T>(string json) => default!;
    }

    [Fact]
    public void No_parser_keeps_the_current_one_and_a_custom_parser_serves_every_later_call()
    {
        var original = Common.Json.JSON;
        try
        {
            Common.Json.SetCustomParser(null);
            Assert.Same(original, Common.Json.JSON);

            Common.Json.SetCustomParser(new FixedParser());
            Assert.Equal("fixed", Common.Json.ToJson(3));
        }
        finally
        {
            // Restores the slot even after a failed assertion, or later tests would read "fixed"
            // everywhere.
            Common.Json.SetCustomParser(original);
        }
    }
}
