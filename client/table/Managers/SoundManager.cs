using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Engine.Audio;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>The eight table sounds, silent while the process-wide mute is on.</summary>
public sealed class SoundManager(SoundDataHolder soundDataHolder)
{
    /// <summary>Set by the table's sound button and the settings' sound toggle; outlives every scene.</summary>
    public static bool Mute { get; set; }

    public SoundDataHolder SoundDataHolder { get; } = soundDataHolder;

    /// <summary>Plays the source from its start.</summary>
    public static void PlaySound(SoundSource audioSource)
    {
        if (!Mute)
            audioSource.Play();
    }

    public void PlayDragon() => PlaySound(SoundDataHolder.DragonSound);

    public void PlayPhoenix() => PlaySound(SoundDataHolder.PhoenixSound);

    public void PlayDogs() => PlaySound(SoundDataHolder.DogsSound);

    public void PlayTichuOrGrand() => PlaySound(SoundDataHolder.TichuOrGrandSound);

    public void PlayAchievement() => PlaySound(SoundDataHolder.AchievementSound);

    public void PlayPass() => PlaySound(SoundDataHolder.PassSound);

    public void PlayBombStartSound() => PlaySound(SoundDataHolder.BombStartSound);

    public void PlayCardsOnTableSound() => PlaySound(SoundDataHolder.CardsOnTableSound);
}
