using Tovrin.Delvora.Backend.Documents;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>Seeing the first page of a list counts as seeing its notifications: the badge goes back to zero.</summary>
public static class ListCounters
{
    public static void SeenOnFirstPage(FunctionCall call, UserDocuments documents, string counter)
    {
        if (call.OptionalObject("page") is null)
        {
            documents.Update(call.CallerId, document =>
            {
                if (document["notifications"]?["counters"] is System.Text.Json.Nodes.JsonObject counters)
                {
                    counters[counter] = 0;
                }
            });
        }
    }
}
