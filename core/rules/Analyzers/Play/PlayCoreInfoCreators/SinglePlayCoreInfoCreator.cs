using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

/// <summary>A single's height depends on the table play: the Phoenix stands half a value above it.</summary>
public sealed class SinglePlayCoreInfoCreator(IPlayInfo previousPlayInfo) : CheckedPlayCoreInfoCreator(PlayType.Single)
{
    private const float PhoenixLead = 1.5f;

    private readonly IPlayInfo _previousPlayInfo = previousPlayInfo;

    protected override PlayCoreInfo CreateChecked<TC>(IReadOnlyList<TC> cards)
    {
        // Nothing single beats the Dragon, so no single classifies against it.
        if (_previousPlayInfo.IsValidDragonPlay)
        {
            return PlayCoreInfo.CreateUnknown();
        }

        var card = cards[0];
        if (!card.IsPhoenix)
        {
            return Valid(cards, card.Value);
        }

        return Valid(cards, _previousPlayInfo.IsEmpty || _previousPlayInfo.IsDogs ? PhoenixLead : _previousPlayInfo.Max + 0.5f);
    }
}
