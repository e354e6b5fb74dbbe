using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;

/// <summary>What every giver reads of a selection: the cards beside the Phoenix and where a card stands in the hand row.</summary>
internal static class PhoenixSelection
{
    public static List<GameCard> WithoutPhoenix(List<GameCard> selected) =>
        selected.Where(card => card.Value != CardInformation.PhoenixNumber).ToList();

    public static int Sib(GameCard card) => card.Image.SceneObject.GetSiblingIndex();
}
