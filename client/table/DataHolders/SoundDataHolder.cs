/*
 * Exposes the sound sources passed to the constructor, unchanged. The parameters share one type,
 * so two arguments in the wrong order still compile and the wrong sound plays; keep the call in
 * the order dragon, phoenix, dogs, tichu, achievement, pass, bomb, cards.
 */
using Tovrin.Engine.Audio;

namespace Tovrin.Delvora.Scenes.Gaming.DataHolders;

/// <summary>The eight table sounds.</summary>
public sealed class SoundDataHolder(
    SoundSource dragonSound, SoundSource phoenixSound, SoundSource dogsSound, SoundSource tichuOrGrandSound, SoundSource achievementSound,
    SoundSource passSound, SoundSource bombStartSound, SoundSource cardsOnTableSound)
{
    public SoundSource DragonSound { get; } = dragonSound;

    public SoundSource PhoenixSound { get; } = phoenixSound;

    public SoundSource DogsSound { get; } = dogsSound;

    public SoundSource TichuOrGrandSound { get; } = tichuOrGrandSound;

    public SoundSource AchievementSound { get; } = achievementSound;

    public SoundSource PassSound { get; } = passSound;

    public SoundSource BombStartSound { get; } = bombStartSound;

    public SoundSource CardsOnTableSound { get; } = cardsOnTableSound;
}
