using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.Delvora.Scenes.Gaming.DataHolders;

/// <summary>Every scene object of the table, found once when the scene is created.</summary>
public sealed class AllSceneSceneObjectsHolder(
    GeneralSceneDataHolder gameSceneData, ButtonDataHolder buttons, DescriptionsHolder descriptions,
    IReadOnlyDictionary<PovSeat, OtherGamePlayerSceneData> otherGamePlayerSceneData, SoundDataHolder soundDataHolder)
{
    public GeneralSceneDataHolder GameSceneData { get; } = gameSceneData;

    public ButtonDataHolder Buttons { get; } = buttons;

    public DescriptionsHolder Descriptions { get; } = descriptions;

    /// <summary>The right, opposite and left seats' widgets, keyed by the shared seat instances.</summary>
    public IReadOnlyDictionary<PovSeat, OtherGamePlayerSceneData> OtherGamePlayerSceneData { get; } = otherGamePlayerSceneData;

    public SoundDataHolder SoundDataHolder { get; } = soundDataHolder;
}
