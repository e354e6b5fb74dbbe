/*
 * Pins the JSON that Common.Json writes and what it reads back, as exact text where the form
 * matters and as round trips elsewhere. Record gathers the kinds of member under test: fields, a
 * property, plain and marked enumerations, nullables and collections. Part shares name and power
 * with it, and serves as the target of From and as a body nested in an envelope.
 */
using System.Text.Json;

namespace Tovrin.Common.Tests.Json;

public class JsonTests
{
    /// <summary>
    /// Play's value differs from its position, so a written 10 proves that the value is used and
    /// not the index.
    /// </summary>
    public enum Kind
    {
        None = 0,
        Play = 10,
    }

    public enum Visibility
    {
        PUBLIC = 0,
        PRIVATE = 1,
    }

    public class Record
    {
        public string? name;
        public Kind type;
        public long power;
        public int? level;
        public List<int> values = [];
        public Dictionary<string, int> counts = [];
        public DateTime? created;

        [Tovrin.Common.JsonByName]
        public Visibility visibility;

        /// <summary>
        /// The marker has to work on a nullable member too: null stays null, a value goes by its
        /// name.
        /// </summary>
        [Tovrin.Common.JsonByName]
        public Visibility? shown;

        public bool Flag { get; set; }
    }

    public class Part
    {
        public string? name;
        public long power;
        /// <summary>
        /// The default is not null, so a member that was left alone can be told from one that was
        /// overwritten with null.
        /// </summary>
        public string? missing = "kept";
    }

    [Fact]
    public void A_record_is_written_compact_with_every_member_and_enumerations_as_numbers()
    {
        var record = new Record { type = Kind.Play, power = 3, values = [1, 2], counts = new() { ["a"] = 1 } };

        // The exact text also pins the order, fields as declared and then the property, and that
        // nulls are written out instead of dropped.
        Assert.Equal(
            "{\"name\":null,\"type\":10,\"power\":3,\"level\":null,\"values\":[1,2],\"counts\":{\"a\":1},\"created\":null,\"visibility\":\"PUBLIC\",\"shown\":null,\"Flag\":false}",
            Common.Json.ToJson(record));
    }

    [Fact]
    public void Marked_enumerations_travel_by_name_and_read_back()
    {
        var json = Common.Json.ToJson(new Record { visibility = Visibility.PRIVATE, shown = Visibility.PRIVATE });

        Assert.Contains("\"visibility\":\"PRIVATE\"", json);
        Assert.Contains("\"shown\":\"PRIVATE\"", json);
        var back = Common.Json.FromJson<Record>(json);
        Assert.Equal(Visibility.PRIVATE, back.visibility);
        Assert.Equal(Visibility.PRIVATE, back.shown);
    }

    [Fact]
    public void Reading_matches_names_in_any_case_skips_unknown_members_and_keeps_defaults()
    {
        // The unknown member holds an object with an array, so a whole subtree has to be skipped.
        // No "values" is given, so the list from the initializer must survive.
        var record = Common.Json.FromJson<Record>("{\"NAME\":\"x\",\"flag\":true,\"unknown\":{\"a\":[1]},\"type\":10}");

        Assert.Equal("x", record.name);
        Assert.True(record.Flag);
        Assert.Equal(Kind.Play, record.type);
        Assert.Empty(record.values);
    }

    [Fact]
    public void Text_stays_readable_inside_a_body_inside_an_envelope()
    {
        var body = Common.Json.ToJson(new Part { name = "Καλημέρα <b> & 'x'" });
        var envelope = Common.Json.ToJson(new Part { name = body });

        Assert.Equal("{\"name\":\"Καλημέρα <b> & 'x'\",\"power\":0,\"missing\":\"kept\"}", body);
        Assert.Contains("\\\"name\\\":\\\"Καλημέρα", envelope);
        Assert.Equal(body, Common.Json.FromJson<Part>(envelope).name);
    }

    [Fact]
    public void Dates_travel_as_round_trip_text_and_a_missing_date_reads_as_absent()
    {
        // The 7 milliseconds must come out as .007 and the UTC kind as the closing Z.
        var created = new DateTime(2026, 2, 3, 15, 4, 5, 7, DateTimeKind.Utc);

        var json = Common.Json.ToJson(new Record { created = created });

        Assert.Contains("\"created\":\"2026-02-03T15:04:05.007Z\"", json);
        Assert.Equal(created, Common.Json.FromJson<Record>(json).created);
        Assert.Null(Common.Json.FromJson<Record>("{}").created);
        Assert.Null(Common.Json.FromJson<Record>("{\"created\":null}").created);
    }

    /// <summary>
    /// In turn: a quoted number for a long, a number for a string, text cut off after a colon, and
    /// no JSON at all. ThrowsAny also accepts types derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("{\"power\":\"11\"}")]
    [InlineData("{\"name\":5}")]
    [InlineData("{\"power\":")]
    [InlineData("not json")]
    public void A_value_that_does_not_fit_or_no_json_raises_the_readers_error(string json) =>
        Assert.ThrowsAny<JsonException>(() => Common.Json.FromJson<Record>(json));

    [Fact]
    public void From_fills_the_shared_members_and_leaves_the_others_at_their_defaults()
    {
        var part = Common.Json.From<Part>(new Record { name = "n", power = 1500 });

        Assert.Equal("n", part.name);
        Assert.Equal(1500, part.power);
        Assert.Equal("kept", part.missing);
    }

    [Fact]
    public void A_null_record_and_plain_values()
    {
        Assert.Null(Common.Json.FromJson<Record?>("null"));
        Assert.Equal("null", Common.Json.ToJson(null));
        Assert.Equal("[1.5,true]", Common.Json.ToJson(new object[] { 1.5, true }));
        // JSON keys are strings, so the key 3 is written as "3" and must be parsed back into an
        // int.
        Assert.Equal("{\"3\":\"x\"}", Common.Json.ToJson(new Dictionary<int, string> { [3] = "x" }));
        Assert.Equal(new Dictionary<int, string> { [3] = "x" }, Common.Json.FromJson<Dictionary<int, string>>("{\"3\":\"x\"}"));
    }
}
