/*
 * Checks what the resource library hands out in a headless run: sprites with their metadata, clips
 * by name, and templates built on demand. Most tests use the library of a TestWorld, which
 * registers the game's pack. The pack test makes two apps of its own, one with a small pack and
 * one without, to tell what a pack adds from what the engine brings itself.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Audio;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Engine.Tests.Core.Resources;

public sealed class ResourceLibraryTests
{
    private readonly TestWorld _world = new();

    private ResourceLibrary Library => _world.App.Host.Resources;

    [Fact]
    public void The_catalogue_names_every_card_face_once()
    {
        // The plain count and the distinct count must agree, which rules out a duplicate id hiding
        // a missing one.
        Assert.Equal(56, SpriteCatalog.CardIds.Count);
        Assert.Equal(56, SpriteCatalog.CardIds.Distinct().Count());
        Assert.Contains("red10", SpriteCatalog.CardIds);
        Assert.Contains("blue14", SpriteCatalog.CardIds);
        Assert.All(SpriteCatalog.CardIds, id => Assert.NotNull(Library.LoadSprite(id)));
    }

    [Fact]
    public void A_headless_run_registers_the_packs_sprites_at_their_size_and_borders_and_its_clips_by_name()
    {
        // The painter's 128 by 128 differs from its Size on purpose: the sprite has to report the
        // 256 by 256 of Size.
        var face = new IconPainter("face", 128, 128, _ => { }) { Size = new Vector2(256f, 256f) };
        var pack = new ResourcePack([face, UiSprites.Panel], [new SynthClip("chime", [new SynthNote(0f, 0.1f, 440f, 440f, Waveform.Sine, 0.5f)])]);

        var resources = new HeadlessApp(resources: pack).Host.Resources;
        var engineOnly = new HeadlessApp().Host.Resources;

        Assert.Equal((new Vector2(256f, 256f), Borders.None), (resources.LoadSprite("face")?.Size, resources.LoadSprite("face")?.Borders));
        Assert.Equal(new Borders(10f, 10f, 10f, 10f), resources.LoadSprite(UiSprites.DefaultUiSprite)?.Borders);
        Assert.True(resources.HasSoundClip("chime"));
        // Without a pack the engine still has its own checkmark, but neither the pack's face nor
        // its chime.
        Assert.Equal((null, true, false), (engineOnly.LoadSprite("face"), engineOnly.LoadSprite(UiSprites.Checkmark) is not null, engineOnly.HasSoundClip("chime")));
    }

    [Fact]
    public void A_missing_sprite_or_template_is_null_not_a_failure()
    {
        Assert.Null(Library.LoadSprite("no_such_sprite"));
        Assert.Null(Library.LoadTemplate("NoSuchTemplate"));
    }

    [Fact]
    public void A_template_is_built_once_inactive_and_instantiated_as_active_copies()
    {
        // Counts the runs of the builder: two loads and two copies below must leave it at 1.
        var builds = 0;
        Library.AddTemplate("Checkmark", () =>
        {
            builds++;
            var root = new SceneObject("Checkmark");
            root.AddComponent<Image>().Sprite = Library.LoadSprite(SpriteCatalog.Checkmark);
            root.AddComponent<Toggle>();
            return root;
        });

        var template = Library.LoadTemplate("Checkmark")!;
        var first = template.Instantiate(_world.Canvas);
        var second = Library.LoadTemplate("Checkmark")!.Instantiate(_world.Canvas);

        Assert.Equal(1, builds);
        // The template itself stays inactive and outside any scene, so only its copies are live.
        Assert.False(template.Root.ActiveSelf);
        Assert.Null(template.Root.Scene);
        Assert.True(first.IsLive && second.IsLive);
        Assert.NotSame(first, second);
        Assert.Equal(SpriteCatalog.Checkmark, template.Root.GetComponent<Image>()!.Sprite!.Name);
        // The builder never sets TargetGraphic, yet the copy's toggle must point at the image of
        // that same copy. A reference still leading to the template's image would fail here.
        Assert.Same(first.GetComponent<Image>(), first.GetComponent<Toggle>()!.TargetGraphic);
    }

    [Fact]
    public void Copies_of_sprites_keep_their_metadata_without_pixels()
    {
        var sprite = Library.LoadSprite(SpriteCatalog.DefaultUiSprite)!;

        // Headless sprites carry no texture, but layout still needs their size and borders, here a
        // region of 32 by 32 and borders that are not empty.
        Assert.Null(sprite.Texture);
        Assert.Equal(new Vector2(32f, 32f), sprite.Region.Size);
        Assert.False(sprite.Borders.IsNone);
    }
}
