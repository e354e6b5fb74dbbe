/*
 * Checks the message envelope, the typed bodies it carries and the chat line. A Message holds a
 * type, a sender and a value, where the value is the body's own JSON kept as a string, so a body
 * is encoded twice on its way out and decoded twice on its way in. Inside one process the body
 * object itself is handed back instead, until the value is assigned anew. The Bodies table feeds
 * both the tests of the bodies alone and those of the envelope.
 */
using Tovrin.Common;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.DelvoraCore.Tests.GameRules.Elements.Messages;

public class MessageTests
{
    private static string J(string json) => json.Replace('\'', '"');

    /// <summary>
    /// Cards appear as their elements, with the colour as a number, alias 0 for none, and the
    /// special values 17 for the Dragon and -1 for the Dogs. The two plays cover mustNumber both
    /// with a wish and as null.
    /// </summary>
    public static TheoryData<string, IMessageBody> Bodies => new()
    {
        { J("{'globalRowId':3}"), new StartPressedMessage(3) },
        { J("{'numOfCards':12}"), new NumOfCardsMessage(12) },
        { J("{'ready':true}"), new ReadyToGiveMessage(true) },
        { J("{'owner':'p2'}"), new MahjongOwnerMessage("p2") },
        { J("{'whoReceivesDragon':'p3'}"), new DragonMessage("p3") },
        { J("{'value':1000}"), new WinPointsThresholdMessage(1000) },
        {
            J("{'cardsPlayed':[{'value':1,'alias':0,'color':8}],'mustNumber':7}"),
            PlayMessage.CreateFromCards([AllCards.Mahjong], 7)
        },
        {
            J("{'cardsPlayed':[{'value':9,'alias':0,'color':3},{'value':16,'alias':9,'color':6}],'mustNumber':null}"),
            PlayMessage.CreateFromCards([AllCards.Black9, Card.CardFactory.Phoenix(9)], null)
        },
        {
            J("{'cards':[{'value':17,'alias':0,'color':5},{'value':-1,'alias':0,'color':7}]}"),
            new DistributionMessage([AllCards.Dragon, AllCards.Dogs])
        },
        {
            J("{'userIdToCard':{'p2':{'value':2,'alias':0,'color':1},'p3':{'value':14,'alias':0,'color':4}}}"),
            new CardExchangeMessageBody(new()
            {
                ["p2"] = CardElement.FromCard(AllCards.Blue2), ["p3"] = CardElement.FromCard(AllCards.Green14),
            })
        },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Bodies_travel_by_member_name(string json, IMessageBody body)
    {
        RecordJson.AssertTravelsAs(json, body);
    }

    /// <summary>
    /// Reading a body does not insist on its members, so code that receives one must expect null
    /// cards, owners or exchanges. An absent mustNumber stays null and cannot be mistaken for a
    /// wished number.
    /// </summary>
    [Fact]
    public void Members_missing_from_a_body_read_as_absent()
    {
        Assert.Null(Json.FromJson<DragonMessage>("{}").whoReceivesDragon);
        Assert.Equal(0, Json.FromJson<NumOfCardsMessage>("{}").numOfCards);
        Assert.Null(Json.FromJson<CardExchangeMessageBody>("{}").userIdToCard);
        Assert.Null(Json.FromJson<PlayMessage>(J("{'cardsPlayed':[]}")).mustNumber);
    }

    [Fact]
    public void A_message_without_a_body_travels_with_a_null_value()
    {
        RecordJson.AssertTravelsAs(J("{'type':11,'senderId':'p1','value':null}"), new Message(MessageType.Pass, "p1"));
        Assert.Null(new Message(MessageType.Pass, "p1", null).value);
    }

    /// <summary>
    /// The value is a string holding JSON and not a nested object, hence the escaped quotes in the
    /// expected envelope. A receiver that treated it as an object would not match this format.
    /// </summary>
    [Fact]
    public void A_body_travels_as_json_text_inside_the_envelope()
    {
        var message = new Message(MessageType.NumOfCards, "p1", new NumOfCardsMessage(12));

        Assert.Equal(J("{'numOfCards':12}"), message.value);
        RecordJson.AssertTravelsAs("{\"type\":5,\"senderId\":\"p1\",\"value\":\"{\\\"numOfCards\\\":12}\"}", message);
        Assert.Equal(12, Json.FromJson<Message>(Json.ToJson(message)).GetValueAs<NumOfCardsMessage>().numOfCards);
    }

    /// <summary>
    /// Here value is not read before the message is serialized, so serializing must itself produce
    /// the text from the body. The result has to equal that of a message given the finished text
    /// directly.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_message_whose_text_nobody_asked_for_travels_as_one_made_from_its_text(string json, IMessageBody body)
    {
        // Json.ToJson on the text quotes and escapes it, giving the string form it takes inside
        // the envelope.
        var envelope = "{\"type\":10,\"senderId\":\"p1\",\"value\":" + Json.ToJson(json) + "}";

        Assert.Equal(envelope, Json.ToJson(new Message(MessageType.Play, "p1", body)));
        Assert.Equal(envelope, Json.ToJson(new Message(MessageType.Play, "p1") { value = json }));
    }

    [Fact]
    public void A_reader_in_the_same_process_is_handed_the_body_until_a_new_text_replaces_it()
    {
        var body = new DragonMessage("p3");
        var message = new Message(MessageType.Dragon, "p1", body);

        Assert.Same(body, message.GetValueAs<DragonMessage>());
        Assert.Equal(J("{'whoReceivesDragon':'p3'}"), message.value);
        // Asking for the text in between must not discard the body object.
        Assert.Same(body, message.GetValueAs<DragonMessage>());

        // Assigning the text drops the earlier body, so the next read shows p4 and not p3.
        message.value = J("{'whoReceivesDragon':'p4'}");
        Assert.Equal("p4", message.GetValueAs<DragonMessage>().whoReceivesDragon);
        // The object parsed from the new text is kept as well. Readers share one instance, so a
        // change made by one is seen by the next.
        Assert.Same(message.GetValueAs<DragonMessage>(), message.GetValueAs<DragonMessage>());

        message.value = null;
        Assert.Throws<InvalidOperationException>(() => message.GetValueAs<DragonMessage>());
    }

    /// <summary>
    /// The requested type decides how the text is read, and it is not checked against the message
    /// type. The text {"value":500} has no cardsPlayed, so the play comes back with null cards
    /// instead of an exception, and reading it as the right type afterwards still works.
    /// </summary>
    [Fact]
    public void A_body_read_as_another_kind_is_read_from_its_text()
    {
        var message = new Message(MessageType.Play, "p1", new WinPointsThresholdMessage(500));

        Assert.Null(message.GetValueAs<PlayMessage>().cardsPlayed);
        Assert.Equal(500, message.GetValueAs<WinPointsThresholdMessage>().value);
    }

    /// <summary>
    /// Goes through real JSON, so the receiving message starts with no body object and has to parse
    /// its text.
    /// </summary>
    [Fact]
    public void A_play_comes_back_as_the_cards_played()
    {
        var sent = new Message(MessageType.Play, "p1", PlayMessage.CreateFromCards([AllCards.Mahjong], 7));

        var received = Json.FromJson<Message>(Json.ToJson(sent)).GetValueAs<PlayMessage>();

        Assert.Equal([new CardElement(1, CardColor.Mahjong, 0)], received.cardsPlayed!);
        Assert.Equal(7, received.mustNumber);
    }

    [Fact]
    public void Reading_the_body_of_a_kind_without_one_fails()
    {
        Assert.Throws<InvalidOperationException>(() => new Message(MessageType.Pass, "p1").GetValueAs<DragonMessage>());
    }

    /// <summary>
    /// The number 1 is unused, and the gap must stay. Messages carry the number and not the name,
    /// so inserting or reordering kinds would make the two ends disagree about what 10 means.
    /// </summary>
    [Fact]
    public void Kinds_keep_their_numbers_and_none_is_one()
    {
        Assert.Equal(
            [0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17],
            Enum.GetValues<MessageType>().Select(type => (int)type));
        Assert.Equal(MessageType.Play, Json.FromJson<Message>(J("{'type':10}")).type);
    }

    /// <summary>
    /// Unlike the JSON, the text form shows the kind by name, and a missing sender or value is left
    /// blank.
    /// </summary>
    [Fact]
    public void Text_names_the_kind()
    {
        Assert.Equal(
            "type: Dragon, senderId: p1, value: {\"whoReceivesDragon\":\"p3\"}",
            new Message(MessageType.Dragon, "p1", new DragonMessage("p3")).ToString());
        Assert.Equal("type: Pass, senderId: , value: ", new Message(MessageType.Pass, null).ToString());
    }

    /// <summary>
    /// The constructor takes the user first while the JSON starts with the message. Both are
    /// strings, so swapped arguments would compile and are caught here alone by the expected text.
    /// </summary>
    [Fact]
    public void Chat_lines_take_the_writer_first_and_travel_message_first()
    {
        RecordJson.AssertTravelsAs(J("{'message':'Γεια σας','userId':'p1'}"), new ChatMessage("p1", "Γεια σας"));
    }
}
