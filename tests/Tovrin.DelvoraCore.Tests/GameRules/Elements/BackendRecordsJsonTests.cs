/*
 * Pins the JSON form of the records exchanged with the backend, and their text form. One table of
 * JSON and record pairs is run through RecordJson.AssertTravelsAs, and further tests read partial,
 * reordered or malformed JSON to fix what happens to missing members, enum names and dates. The
 * shared Stats and Friend samples each have a matching JSON text that is spliced into larger
 * records, so a sample and its text must be changed together.
 */
using Tovrin.Common;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Tests.GameRules.Elements;

public class BackendRecordsJsonTests
{
    /// <summary>
    /// Lets JSON be written with single quotes for legibility. It swaps each one for a double
    /// quote, so a value containing an apostrophe cannot be written this way.
    /// </summary>
    private static string J(string json) => json.Replace('\'', '"');

    /// <summary>
    /// Most counters carry different numbers, so two members swapped in the JSON would show up as a
    /// mismatch.
    /// </summary>
    private static readonly PlayerStatsElement Stats = new(
        wins1: 2, wins500: 0, wins1000: 0, defeats1: 0, defeats500: 3, defeats1000: 0, ties1: 0, ties500: 0, ties1000: 0,
        oneTwos: 4, tichus: 5, tichusLost: 6, tichus12: 7, grands: 8, grandsLost: 9, grands12: 10, warrior: 11, bombs: 12,
        quits: 1);

    /// <summary>
    /// The text has a games member that the constructor does not take. Its 6 agrees with the 2
    /// wins, 3 defeats and 1 quit of the sample.
    /// </summary>
    private static readonly string StatsJson =
        J("{'games':6,'wins1':2,'wins500':0,'wins1000':0,'defeats1':0,'defeats500':3,'defeats1000':0,'ties1':0,")
        + J("'ties500':0,'ties1000':0,'oneTwos':4,'tichus':5,'tichusLost':6,'tichus12':7,'grands':8,'grandsLost':9,")
        + J("'grands12':10,'warrior':11,'bombs':12,'quits':1}");

    /// <summary>
    /// Picture and stats are null here, which makes the sample also cover members that are written
    /// out as null and not left out.
    /// </summary>
    private static readonly FriendListItemElement Friend = new("f1", "nikos", "Νίκος", null, 1016, 3, null);

    private static readonly string FriendJson =
        J("{'id':'f1','username':'nikos','name':'Νίκος','pic':null,'power':1016,'level':3,'stats':null}");

    /// <summary>
    /// Each entry pairs the expected JSON with the record it stands for, and the member order in
    /// the text matters. JoinTableResponse puts seat before score, while
    /// GameRequestAcceptanceResponse puts score before seat. An unset member still appears, as
    /// null, 0 or false: allowGameInvites is not set for maria and is expected as false. Dates are
    /// expected in UTC with seven fractional digits, and visibility as its name. A new record is
    /// covered by adding an entry here.
    /// </summary>
    public static TheoryData<string, object> Records => new()
    {
        {
            J("{'databaseUrl':'https://db','tableId':'t1','gameId':'g1','seat':3,'score':500}"),
            new JoinTableResponse("https://db", "t1", "g1", 3, 500)
        },
        {
            J("{'databaseUrl':'https://db','tableId':'t1','gameId':'g1','seat':2,'score':1}"),
            new CreateTableWithFriendsResponse { databaseUrl = "https://db", tableId = "t1", gameId = "g1", seat = 2, score = 1 }
        },
        {
            J("{'databaseUrl':'https://db','tableId':'t1','gameId':'g1','score':1000,'seat':4}"),
            new GameRequestAcceptanceResponse { databaseUrl = "https://db", tableId = "t1", gameId = "g1", score = 1000, seat = 4 }
        },
        {
            J("{'score':500,'friends':{'f1':{'seat':3},'f2':{'seat':2}}}"),
            new CreateTableRequest(500, new() { ["f1"] = new(3), ["f2"] = new(2) })
        },
        { J("{'playerIdToTimeLeft':{'p1':30000,'p2':0}}"), new TimeLimitCheck { playerIdToTimeLeft = new() { ["p1"] = 30000, ["p2"] = 0 } } },
        { J("{'seat':2}"), new TablePlayerBody { seat = 2 } },
        { J("{'requestedSeat':4}"), new IncomingSeatRequest { requestedSeat = 4 } },
        { StatsJson, Stats },
        {
            J("{'username':'maria','name':'Μαρία','email':'m@x.gr','level':4,'power':1032,'picUrl':null,'stats':") + StatsJson
            + J(",'notifications':{'counters':{'friendRequest':1,'friendAccept':2,'gameRequest':3}},")
            + J("'settings':{'profileVisibility':'PRIVATE','allowFriendRequests':true,'allowGameInvites':false},")
            + J("'createdTimestamp':'2024-03-05T14:07:09.1230000Z',")
            + J("'currentTable':{'id':'t1','databaseUrl':'https://db','joined':'2024-03-06T08:00:00.0000000Z'}}"),
            new CurrentUserElement
            {
                username = "maria",
                name = "Μαρία",
                email = "m@x.gr",
                level = 4,
                power = 1032,
                stats = Stats,
                notifications = new() { counters = new() { friendRequest = 1, friendAccept = 2, gameRequest = 3 } },
                settings = new() { profileVisibility = ProfileVisibility.PRIVATE, allowFriendRequests = true },
                createdTimestamp = new DateTime(2024, 3, 5, 14, 7, 9, 123, DateTimeKind.Utc),
                currentTable = new()
                {
                    id = "t1", databaseUrl = "https://db", joined = new DateTime(2024, 3, 6, 8, 0, 0, DateTimeKind.Utc),
                },
            }
        },
        {
            J("{'username':null,'name':null,'email':null,'level':0,'power':0,'picUrl':null,'stats':null,")
            + J("'notifications':null,'settings':null,'createdTimestamp':null,'currentTable':null}"),
            new CurrentUserElement()
        },
        {
            J("{'username':'u','name':'n','pic':'p','power':1000,'level':1,'stats':null,")
            + J("'publicProfileSettings':{'profileVisibility':'PUBLIC','allowFriendRequests':true}}"),
            new ParticipantElement("u", "n", "p", 1000, 1, null)
            {
                publicProfileSettings = new() { profileVisibility = ProfileVisibility.PUBLIC, allowFriendRequests = true },
            }
        },
        { J("{'name':'n','level':2,'power':990,'picUrl':'p'}"), new PublicUserElement { name = "n", level = 2, power = 990, picUrl = "p" } },
        { FriendJson, Friend },
        { J("{'items':[") + FriendJson + J("],'pageSize':20}"), new FriendListElement { items = [Friend], pageSize = 20 } },
        {
            J("{'items':[{'id':'r1','username':null,'name':null,'pic':null,'power':0,'level':0,'stats':null}],'pageSize':10}"),
            new FriendRequestListElement { items = [new() { id = "r1" }], pageSize = 10 }
        },
        {
            J("{'items':[{'friend':") + FriendJson + J(",'tableId':'t1','score':500,'seat':3}],'pageSize':5}"),
            new GameRequestListElement { items = [new() { friend = Friend, tableId = "t1", score = 500, seat = 3 }], pageSize = 5 }
        },
        { J("{'filter':null,'page':null,'pageSize':null}"), new GenericGetItemsBasedOnFriendRequest(null, null, null) },
        {
            J("{'filter':{'id':null,'username':'nik'},'page':{'id':'f1','username':'nikos'},'pageSize':20}"),
            new GenericGetItemsBasedOnFriendRequest(new(null, "nik"), new("f1", "nikos"), 20)
        },
        { J("{'page':{'id':'gr1'},'pageSize':10}"), new GetGameRequestsRequest(new("gr1"), 10) },
        { J("{'username':'nikos','friendlyName':null}"), new UserDetailsUpdateBody("nikos", null) },
    };

    /// <summary>
    /// The record arrives as object because the table mixes many types, so the helper gets no
    /// static type to work from.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void Records_travel_by_member_name_in_member_order(string json, object record)
    {
        RecordJson.AssertTravelsAs(json, record);
    }

    /// <summary>
    /// Both types are read from one text whose members stand in neither type's own order. Matching
    /// by position would put the seat number where databaseUrl belongs, so the names alone must
    /// decide.
    /// </summary>
    [Fact]
    public void Join_and_acceptance_answers_read_by_name_whatever_the_order()
    {
        var json = J("{'seat':2,'score':500,'gameId':'g','tableId':'t','databaseUrl':'d'}");

        var join = Json.FromJson<JoinTableResponse>(json);
        var acceptance = Json.FromJson<GameRequestAcceptanceResponse>(json);

        // Seat and score are both numbers, so exchanging them would raise no error; the different
        // values 2 and 500 reveal it.
        Assert.Equal((2, 500, "d"), (join.seat, join.score, join.databaseUrl));
        Assert.Equal((2, 500, "d"), (acceptance.seat, acceptance.score, acceptance.databaseUrl));
    }

    /// <summary>
    /// The backend may send less or more than the type declares: an unknown member, even one
    /// holding an array, is skipped, and absent members keep the default of their type.
    /// </summary>
    [Fact]
    public void Members_missing_from_the_backend_keep_their_defaults()
    {
        var user = Json.FromJson<CurrentUserElement>(J("{'username':'maria','unknownMember':[1,2],'settings':{}}"));

        Assert.Equal("maria", user.username);
        Assert.Null(user.name);
        Assert.Equal(0, user.level);
        Assert.Null(user.stats);
        // The settings object was sent empty, so PUBLIC here is the default of the enum and not
        // something read. Reordering the enum so that another name has the value zero would change
        // what such a user gets.
        Assert.Equal(ProfileVisibility.PUBLIC, user.settings!.profileVisibility);
        Assert.False(user.settings.allowGameInvites);
    }

    /// <summary>
    /// The user's own settings and the public settings of a participant are separate types that
    /// share the enum, so each name is read through both.
    /// </summary>
    [Theory]
    [InlineData("{'profileVisibility':'PUBLIC'}", ProfileVisibility.PUBLIC)]
    [InlineData("{'profileVisibility':'PRIVATE'}", ProfileVisibility.PRIVATE)]
    public void Visibility_reads_by_name(string json, ProfileVisibility expected)
    {
        Assert.Equal(expected, Json.FromJson<CurrentUserElement.Settings>(J(json)).profileVisibility);
        Assert.Equal(expected, Json.FromJson<ParticipantElement.PublicSettings>(J(json)).profileVisibility);
    }

    /// <summary>
    /// Three forms mean no date: a member left out, an explicit null and an empty string. The empty
    /// string is the special one, as it is not a valid date and must not be refused like other bad
    /// text.
    /// </summary>
    [Theory]
    [InlineData("{'username':'maria'}")]
    [InlineData("{'createdTimestamp':null,'currentTable':{'id':'t1','joined':null}}")]
    [InlineData("{'createdTimestamp':'','currentTable':{'id':'t1'}}")]
    public void Dates_not_yet_written_read_as_absent(string json)
    {
        var user = Json.FromJson<CurrentUserElement>(J(json));

        Assert.Null(user.createdTimestamp);
        // In the first case there is no table at all, and the conditional access turns that into
        // null as well, so one assertion serves all three cases.
        Assert.Null(user.currentTable?.joined);
    }

    /// <summary>
    /// A trailing Z yields a UTC date, and text without a zone yields an unspecified one; it is not
    /// converted to or assumed to be local time. Three or seven fractional digits, or none, are
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("2024-03-05T14:07:09.1230000Z", DateTimeKind.Utc)]
    [InlineData("2024-03-05T14:07:09.123Z", DateTimeKind.Utc)]
    [InlineData("2024-03-05T14:07:09", DateTimeKind.Unspecified)]
    public void Dates_read_from_iso_text_keep_their_zone(string text, DateTimeKind kind)
    {
        // TEXT is a placeholder filled in after the quotes are swapped. Taking Value fails the
        // test at once if the date was read as absent.
        var created = Json.FromJson<CurrentUserElement>(J("{'createdTimestamp':'TEXT'}").Replace("TEXT", text))
            .createdTimestamp!.Value;

        // Two of the inputs carry 123 milliseconds and one carries none. Subtracting the remainder
        // of the ticks within a second cuts 9.123 seconds down to 9, so one expected value fits
        // all.
        Assert.Equal(new DateTime(2024, 3, 5, 14, 7, 9), created.AddTicks(-(created.Ticks % TimeSpan.TicksPerSecond)));
        // DateTime equality compares ticks and ignores the kind, so the comparison above would
        // pass with a wrong zone and the kind needs its own check.
        Assert.Equal(kind, created.Kind);
    }

    /// <summary>
    /// Free text and a bare number both fail, so a Unix timestamp is not silently taken as a date.
    /// ThrowsAny also accepts exceptions derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("{'createdTimestamp':'yesterday'}")]
    [InlineData("{'createdTimestamp':1709647629}")]
    public void A_date_that_is_not_iso_text_is_refused(string json)
    {
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => Json.FromJson<CurrentUserElement>(J(json)));
    }

    /// <summary>
    /// The text form joins "name: value" pairs with commas. It is separate from the JSON form, and
    /// null shows as nothing after the colon.
    /// </summary>
    [Fact]
    public void Text_forms_list_members_by_name()
    {
        Assert.Equal("seat: 3", new TablePlayerBody { seat = 3 }.ToString());
        Assert.Equal("username: nikos, friendlyName: Νίκος", new UserDetailsUpdateBody("nikos", "Νίκος").ToString());
        // A dictionary prints one bracketed pair per line, so the text of this record spans lines.
        Assert.Equal(
            "playerIdToTimeLeft: [p1, 1500]\n[p2, 0]",
            new TimeLimitCheck { playerIdToTimeLeft = new() { ["p1"] = 1500, ["p2"] = 0 } }.ToString());
        Assert.Equal(
            "id: t1, databaseUrl: , joined: 2024-03-06T08:00:00.0000000Z",
            new CurrentUserElement.CurrentTable { id = "t1", joined = new DateTime(2024, 3, 6, 8, 0, 0, DateTimeKind.Utc) }
                .ToString());
        // A list prints the heading "List: " and a line break before its items, and the members of
        // the outer record follow on the same line as the last item.
        Assert.Equal(
            "items: List: \nid: f1, username: nikos, name: Νίκος, pic: , power: 1016, level: 3, stats: , pageSize: 20",
            new FriendListElement { items = [Friend], pageSize = 20 }.ToString());
    }
}
