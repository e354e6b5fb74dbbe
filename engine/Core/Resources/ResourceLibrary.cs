using Tovrin.Engine.Graphics;

namespace Tovrin.Engine.Resources;

/// The app's named resources. A back end adds sprites with textures and the clips it can play; headless runs add
/// the same names without pixels, so look-ups behave alike. Looking up a missing name gives null, never a failure.
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly HashSet<string> _clips = new(StringComparer.Ordinal);

    public IEnumerable<Sprite> LoadedSprites => _sprites.Values;
    public IEnumerable<string> SoundClipNames => _clips;

    /// Adds the sprite under its name, replacing one of the same name.
    public void AddSprite(Sprite sprite) => _sprites[sprite.Name] = sprite;

    public Sprite? LoadSprite(string name) => _sprites.GetValueOrDefault(name);

    public void AddSoundClip(string name) => _clips.Add(name);

    public bool HasSoundClip(string name) => _clips.Contains(name);
}
