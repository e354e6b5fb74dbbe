using System.Globalization;
using Tovrin.DelvoraCore.Cards;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Scenes.Gaming.Models;

/// <summary>A card of the user's hand with the image that shows it.</summary>
public class GameCard : Card, IComparer<GameCard>, IComparable<GameCard>
{
    public GameCard(int value, CardColor color, Image image)
        : base(value, color, null) =>
        Image = image;

    public Image Image { get; }

    /// <summary>By value, then id; two images of one card (the Phoenix and its ghost) by their objects' names.</summary>
    public int Compare(GameCard? x, GameCard? y)
    {
        var byCard = base.Compare(x, y);
        return byCard != 0 || x is null || y is null
            ? byCard
            : string.CompareOrdinal(x.Image.SceneObject.Name, y.Image.SceneObject.Name);
    }

    public int CompareTo(GameCard? other) => Compare(this, other);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}, {1}: {2}", base.ToString(), "Image", Image);
}
