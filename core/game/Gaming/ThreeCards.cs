using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.DelvoraCore.Gaming;

/// <summary>The exchange cards the local player received, by the seat of the giver.</summary>
public class ThreeCards
{
    public Dictionary<PovSeat, ICard> PovSeatToCard { get; } = new();

    public List<ICard> Cards => PovSeatToCard.Values.ToList();
    public ICard Left => PovSeatToCard[PovSeat.Left];
    public ICard Right => PovSeatToCard[PovSeat.Right];
    public ICard Coop => PovSeatToCard[PovSeat.Op];

    public void Add(ICard card, PovSeat fromWho) => PovSeatToCard[fromWho] = card;

    public void Clear() => PovSeatToCard.Clear();
}
