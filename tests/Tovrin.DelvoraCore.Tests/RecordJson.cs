using Tovrin.Common;

namespace Tovrin.DelvoraCore.Tests;

/// <summary>Writes a record with the codec and reads it back as its own type, as every peer of the wire does.</summary>
public static class RecordJson
{
    public static object ReadBack(object record) => typeof(Json)
        .GetMethod(nameof(Json.FromJson))!
        .MakeGenericMethod(record.GetType())
        .Invoke(null, [Json.ToJson(record)])!;

    /// <summary>The text, and the text again after a read: nothing is lost or changed on the way.</summary>
    public static void AssertTravelsAs(string expectedJson, object record)
    {
        Assert.Equal(expectedJson, Json.ToJson(record));
        Assert.Equal(expectedJson, Json.ToJson(ReadBack(record)));
    }
}
