using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Resources;

/// The app's named resources. A back end adds sprites with textures and the clips it can play; headless runs add
/// the same names without pixels, so look-ups behave alike. Looking up a missing name gives null, never a failure.
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly HashSet<string> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<SceneObject>> _templateFactories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);

    public IEnumerable<Sprite> LoadedSprites => _sprites.Values;
    public IEnumerable<string> SoundClipNames => _clips;

    /// Adds the sprite under its name, replacing one of the same name.
    public void AddSprite(Sprite sprite) => _sprites[sprite.Name] = sprite;

    public Sprite? LoadSprite(string name) => _sprites.GetValueOrDefault(name);

    /// Registers code that builds a template; it runs on the first load, and the built subtree is kept inactive.
    public void AddTemplate(string name, Func<SceneObject> build)
    {
        _templateFactories[name] = build;
        _templates.Remove(name);
    }

    public Template? LoadTemplate(string name)
    {
        if (_templates.TryGetValue(name, out var template))
            return template;
        if (!_templateFactories.TryGetValue(name, out var build))
            return null;
        var root = build();
        root.SetActive(false);
        template = new Template(name, root);
        _templates[name] = template;
        return template;
    }

    public void AddSoundClip(string name) => _clips.Add(name);

    public bool HasSoundClip(string name) => _clips.Contains(name);
}
