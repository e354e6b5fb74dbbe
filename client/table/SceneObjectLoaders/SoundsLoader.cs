/*
 * Collects the table's sound sources from the "Sounds" child of the given root into one
 * SoundDataHolder, throwing on the first that is missing.
 */
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Engine.Audio;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;

public static class SoundsLoader
{
    public const string SoundsPath = "Sounds/";

    public static SoundDataHolder LoadSounds(SceneObject root)
    {
        var tichu = GetSoundFrom(root, "TichuSound");
        var achievement = GetSoundFrom(root, "AchievementSound");
        var bark = GetSoundFrom(root, "BarkSound");
        var dragon = GetSoundFrom(root, "DragonSound");
        var phoenix = GetSoundFrom(root, "PhoenixSound");
        var pass = GetSoundFrom(root, "PassSound");
        var bombStart = GetSoundFrom(root, "BombStartSound");
        var cardsOnTable = GetSoundFrom(root, "CardsOnTableSound");
        // The holder takes the sounds in a different order from the look-ups above; as they share
        // one type, a swapped pair would still compile.
        return new SoundDataHolder(dragon, phoenix, bark, tichu, achievement, pass, bombStart, cardsOnTable);
    }

    /// <summary>
    /// A missing child and a child without a SoundSource both end in the same exception.
    /// </summary>
    public static SoundSource GetSoundFrom(SceneObject parent, string name) =>
        parent.FindChild(SoundsPath + name)?.GetComponent<SoundSource>()
        ?? throw new NullReferenceException("Could not find sound with name : " + parent.Name + "/" + name);
}
