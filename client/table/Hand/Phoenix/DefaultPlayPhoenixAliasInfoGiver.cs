using Tovrin.Delvora.Scenes.Gaming.Models;

namespace Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;

/// <summary>Singles, the Dogs, bombs and whatever the rules do not classify: the Phoenix stays and stands for nothing.</summary>
public sealed class DefaultPlayPhoenixAliasInfoGiver : IPhoenixAliasTransformInfoGiver
{
    public PhoenixAliasTransformInfo GiveInfo(List<GameCard> selectedCards) => PhoenixAliasTransformInfo.CreateDefault();
}
