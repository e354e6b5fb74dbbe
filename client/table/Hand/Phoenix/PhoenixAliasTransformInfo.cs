using System.Globalization;

namespace Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;

/// <summary>Where the Phoenix stands in the hand row and which value it takes in the selected play; maybe a ghost too.</summary>
public sealed class PhoenixAliasTransformInfo
{
    private const int NoPlace = -3;

    public PhoenixAliasTransformInfo(int phoenixSibling, int? alias)
        : this(phoenixSibling, alias, NoPlace, null, false)
    {
    }

    public PhoenixAliasTransformInfo(int phoenixSibling, int? alias, int ghostSibling, int? ghostAlias, bool useGhost)
        : this(phoenixSibling, alias, ghostSibling, ghostAlias, useGhost, phoenixShouldBeInItsDefaultPlace: false)
    {
    }

    private PhoenixAliasTransformInfo(int phoenixSibling, int? alias, int ghostSibling, int? ghostAlias, bool useGhost, bool phoenixShouldBeInItsDefaultPlace)
    {
        PhoenixSibling = phoenixSibling;
        Alias = alias;
        GhostSibling = ghostSibling;
        GhostAlias = ghostAlias;
        UseGhost = useGhost;
        PhoenixShouldBeInItsDefaultPlace = phoenixShouldBeInItsDefaultPlace;
    }

    public int PhoenixSibling { get; }

    /// <summary>True: the Phoenix stays at the place it had in the hand and stands for nothing.</summary>
    public bool PhoenixShouldBeInItsDefaultPlace { get; }

    public int? Alias { get; }

    public int? GhostAlias { get; }

    public int GhostSibling { get; }

    public bool UseGhost { get; }

    public static PhoenixAliasTransformInfo CreateDefault() => new(NoPlace, null, NoPlace, null, false, phoenixShouldBeInItsDefaultPlace: true);

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "PhoenixSibling: {0}, PhoenixShouldBeInItsDefaultPlace: {1}, Alias: {2}, GhostSibling: {3}, UseGhost: {4}",
        PhoenixSibling, PhoenixShouldBeInItsDefaultPlace ? "True" : "False", Alias, GhostSibling, UseGhost ? "True" : "False");
}
