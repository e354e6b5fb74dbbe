using System.Runtime.CompilerServices;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Utils;

/// <summary>Templates and the two built-in sprites from the app's resources.</summary>
public static class ResourcesUtils
{
    public const string CheckmarkTemplate = "Checkmark";

    // Kept per resource library rather than once per process: a sprite found in one host's library must not be
    // drawn by another host, as when a headless run and a window share a process.
    private static readonly ConditionalWeakTable<ResourceLibrary, Sprite> DefaultUISprites = new();
    private static readonly ConditionalWeakTable<ResourceLibrary, Sprite> DefaultCheckmarks = new();

    private static ResourceLibrary Resources => EngineHost.Current.Resources;

    /// <summary>The template stored by that name, as stored (callers copy it); null when there is none.</summary>
    public static Template? LoadTemplate(string name) => Resources.LoadTemplate(name);

    /// <summary>The white sliced sprite of the widgets; null, and looked for again next time, while none is loaded.</summary>
    public static Sprite? GetDefaultUISprite()
    {
        var resources = Resources;
        if (DefaultUISprites.TryGetValue(resources, out var kept))
            return kept;
        var found = resources.LoadedSprites.FirstOrDefault(sprite => sprite.Name == SpriteCatalog.DefaultUiSprite);
        if (found is not null)
            DefaultUISprites.AddOrUpdate(resources, found);
        return found;
    }

    public static Sprite? GetDefaultCheckmark()
    {
        var resources = Resources;
        if (DefaultCheckmarks.TryGetValue(resources, out var kept))
            return kept;
        var template = LoadTemplate(CheckmarkTemplate) ?? throw new InvalidOperationException("No template named " + CheckmarkTemplate);
        var sprite = template.Root.GetComponentInChildren<Image>(includeInactive: true)?.Sprite;
        if (sprite is not null)
            DefaultCheckmarks.AddOrUpdate(resources, sprite);
        return sprite;
    }
}
