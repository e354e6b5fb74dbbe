using Tovrin.Delvora.Scenes.Gaming.Models;

namespace Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;

/// <summary>The Phoenix's place and value for one kind of play; the selection comes sorted low to high.</summary>
public interface IPhoenixAliasTransformInfoGiver
{
    PhoenixAliasTransformInfo GiveInfo(List<GameCard> selectedCards);
}
