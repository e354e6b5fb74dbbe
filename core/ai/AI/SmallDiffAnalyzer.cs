using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.AI;

/// <summary>Is a candidate only a little higher than the table play: a low single, pair or triple a few steps up.</summary>
public class SmallDiffAnalyzer
{
    private const int MaxDiff = 3;
    private const int HeightBelow = 7;

    private static readonly PlayType[] SmallTypes = [PlayType.Single, PlayType.Double, PlayType.Triple];

    public bool IsSmallDiff(IPlayInfo playInfoToPlay, IPlayInfo currentPlayInfo) =>
        playInfoToPlay.Type == currentPlayInfo.Type
        && SmallTypes.Contains(playInfoToPlay.Type)
        && playInfoToPlay.MaxFloored - currentPlayInfo.MaxFloored <= MaxDiff
        && playInfoToPlay.MaxFloored < HeightBelow;
}
