/*
 * Runs one game from four points of view, so that a test can send a table message once and then
 * compare the models. Deal works back from the hands wanted after the exchange to the cards to
 * deal, and leaves these in _dealt and the gifts in Gifts. Continue and Grand later hand out the
 * rest of _dealt, and Exchange carries out the gifts, so Deal must come first in each round. Most
 * other messages go through Act or Each, which visit the models in seat order.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.DelvoraCore.Tests.Game.Gaming;

/// <summary>
/// Four seats p1 to p4 (global seats 1 to 4, p1 and p3 partners), each with its own game model, fed every table
/// message the way a seat applies it: its own act through the Me operation, another seat's through the one by id.
/// </summary>
internal sealed class TestTable
{
    public static readonly string[] Ids = { "p1", "p2", "p3", "p4" };

    private readonly List<List<ICard>> _dealt = new();

    public TestTable(int winPointsThreshold)
    {
        for (var seat = 1; seat <= 4; seat++)
        {
            var model = new Game<Player>(null, winPointsThreshold, 90);
            for (var other = 1; other <= 4; other++)
            {
                // Each model sees the table from its own chair, so the same player is Me in one
                // model and Right, Op or Left in the others.
                var local = SeatUtils.GlobalSeatToLocalSeat(other, seat);
                model.AddPlayer(new Player(Ids[other - 1], PovSeat.FromLocal(local), new GameProfile(1000, 1)));
            }

            var listener = new RecordingListener();
            model.RegisterGameEventListener(listener);
            Models.Add(model);
            Listeners.Add(listener);
        }
    }

    public List<Game<Player>> Models { get; } = new();
    public List<RecordingListener> Listeners { get; } = new();

    /// <summary>
    /// An unknown id gives index -1, and the list then throws.
    /// </summary>
    public Game<Player> Model(string id) => Models[Array.IndexOf(Ids, id)];

    public RecordingListener Listener(string id) => Listeners[Array.IndexOf(Ids, id)];

    /// <summary>
    /// Deals so that, after the exchange, each seat holds the given hand; every seat receives the last three cards of
    /// its hand from the other seats in seat order.
    /// </summary>
    public void Deal(params string[] handsAfterExchange)
    {
        var hands = handsAfterExchange.Select(TestCards.Parse).ToList();
        // For p1 the givers are p2, p3 and p4 for places 11, 12 and 13. If his hand ends in "r10
        // g11 g12", p2 gives r10, p3 g11 and p4 g12.
        Gifts = Enumerable.Range(0, 4)
            .SelectMany(receiver => Others(receiver).Select((giver, index) => (giver, receiver, card: hands[receiver][11 + index])))
            .ToList();
        _dealt.Clear();
        for (var seat = 0; seat < 4; seat++)
        {
            var received = Gifts.Where(gift => gift.receiver == seat).Select(gift => gift.card);
            var given = Gifts.Where(gift => gift.giver == seat).Select(gift => gift.card);
            // Cards to be received are taken out and cards to be given are put at the end. The
            // first eight are thus cards the seat keeps, and the gifts arrive with the last six.
            _dealt.Add(hands[seat].Except(received).Concat(given).ToList());
        }

        Each((model, seat) => model.StartNewRound(_dealt[seat].Take(8).ToList()));
    }

    /// <summary>
    /// Giver and receiver are indexes from 0, unlike the global seats in the constructor, which
    /// count from 1.
    /// </summary>
    public List<(int giver, int receiver, ICard card)> Gifts { get; private set; } = new();

    public void Continue(string id) => Act(id, own => own.CollectMyLast6Cards(Last6(id)), other => other.CollectedNext6Cards(id));

    /// <summary>
    /// The call comes before the last six cards are taken, in the caller's model and in the others
    /// alike.
    /// </summary>
    public void Grand(string id) => Act(
        id,
        own =>
        {
            own.SayGrandTichu();
            own.CollectMyLast6Cards(Last6(id));
        },
        other =>
        {
            other.GrandTichuSaid(id);
            other.CollectedNext6Cards(id);
        });

    public void Tichu(string id) => Act(id, own => own.SayTichu(), other => other.TichuSaid(id));

    public void ReadyToGive(string id) => Each((model, _) => model.ReadyToGive3Cards(id, true));

    /// <summary>
    /// Only the models concerned are told: the giver's sends all three cards first, then each
    /// receiver's takes its one.
    /// </summary>
    public void Exchange(string id)
    {
        var giver = Array.IndexOf(Ids, id);
        foreach (var gift in Gifts.Where(gift => gift.giver == giver))
        {
            Model(id).SendingCard(gift.card, Ids[gift.receiver]);
        }

        foreach (var gift in Gifts.Where(gift => gift.giver == giver))
        {
            Models[gift.receiver].ReceivedCard(gift.card, id);
        }
    }

    public void Collect(string id) => Each((model, _) => model.ThreeCardsCollected(model.GetPlayerById(id)));

    public void MahjongOwner(string id) => Each((model, _) => model.SetWhoHasMahjong(id));

    /// <summary>
    /// Without a wish the player's own model gets the shorter call, while the other models are
    /// always passed the number, 0 included.
    /// </summary>
    public void Play(string id, string cards, byte wish = 0) => Act(
        id,
        own =>
        {
            if (wish == 0)
            {
                own.Play(TestCards.Parse(cards));
            }
            else
            {
                own.Play(TestCards.Parse(cards), wish);
            }
        },
        other => other.CardsPlayed(TestCards.Parse(cards), wish, id));

    public void Pass(string id) => Act(id, own => own.Pass(), other => other.Passed(id));

    /// <summary>
    /// The receiver is looked up in the giver's own model, because each model has its own Player
    /// objects.
    /// </summary>
    public void Dragon(string giver, string receiver) => Act(
        giver,
        own => own.GiveDragon(own.GetPlayerById(receiver)),
        other => other.GaveDragon(giver, receiver));

    public void Bomb(string id) => Act(id, own => own.NotifyWillThrowBomb(), other => other.NotifyWillThrowBomb(id));

    private List<ICard> Last6(string id) => _dealt[Array.IndexOf(Ids, id)].Skip(8).ToList();

    private static IEnumerable<int> Others(int seat) => Enumerable.Range(0, 4).Where(other => other != seat);

    /// <summary>
    /// The seat whose id matches runs own, the other three run other.
    /// </summary>
    private void Act(string id, Action<Game<Player>> own, Action<Game<Player>> other) =>
        Each((model, seat) => (Ids[seat] == id ? own : other)(model));

    private void Each(Action<Game<Player>, int> apply)
    {
        for (var seat = 0; seat < 4; seat++)
        {
            apply(Models[seat], seat);
        }
    }
}
