using Tovrin.Engine.Audio;
using Tovrin.Engine.Graphics;

namespace Tovrin.Engine.Resources;

/// The sprites and clips an app ships, registered at start-up: a window bakes and synthesises them, a headless run
/// adds the same names and sizes without pixels, so look-ups and layouts behave alike.
public sealed record ResourcePack(IReadOnlyList<ISpritePainter> Sprites, IReadOnlyList<SynthClip> Clips)
{
    /// The engine's own sprites, which its widgets draw with, and no clips.
    public static ResourcePack Engine { get; } = new(UiSprites.All, []);

    /// Registers every sprite without pixels and every clip name, as headless runs need.
    public void AddWithoutPixelsTo(ResourceLibrary resources)
    {
        foreach (var sprite in Sprites)
            resources.AddSprite(new Sprite(sprite.Name, sprite.Size, sprite.Borders));
        foreach (var clip in Clips)
            resources.AddSoundClip(clip.Name);
    }
}
