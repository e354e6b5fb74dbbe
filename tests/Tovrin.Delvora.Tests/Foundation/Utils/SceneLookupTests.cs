/*
 * Checks how scene objects and built-in resources are looked up. The two GetFrom helpers follow a
 * path down from a given object and also find inactive ones, while GetSceneObject searches the
 * whole scene by name and sees only active ones. All three throw a NullReferenceException with a
 * telling message when nothing is found, whereas a missing template just gives null.
 */
using Tovrin.Delvora.Tests.Foundation.UI;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Tests.Foundation.Utils;

public class SceneLookupTests
{
    private readonly UiWorld _world = new();

    [Fact]
    public void A_path_of_two_levels_finds_the_grandchild_inactive_or_not()
    {
        var panel = CBU.CreateObject(_world.Canvas, "Panel");
        // The inner call makes "Row" under the panel, the outer one "Name" under that row.
        var grandchild = CBU.CreateObject(CBU.CreateObject(panel, "Row"), "Name");
        grandchild.SetActive(false);

        Assert.Same(grandchild, SceneObjectUtils.GetFrom(panel, "Row/Name"));
        Assert.Same(grandchild, SceneUtils.GetFrom(panel, "Row/Name"));
    }

    [Fact]
    public void A_missing_level_fails_naming_the_whole_path()
    {
        var panel = CBU.CreateObject(_world.Canvas, "Panel");
        CBU.CreateObject(panel, "Row");

        // The helpers word their failures differently: this one puts the starting object's name
        // before the path, the one below gives only the path. Assert.Throws accepts the exact
        // exception type only, so a change of type fails as well.
        Assert.Equal("Could not find obj with path : Panel/Row/Missing/Name",
            Assert.Throws<NullReferenceException>(() => SceneObjectUtils.GetFrom(panel, "Row/Missing/Name")).Message);
        Assert.Equal("Could not find game object with name : Row/Missing",
            Assert.Throws<NullReferenceException>(() => SceneUtils.GetFrom(panel, "Row/Missing")).Message);
    }

    [Fact]
    public void A_scene_object_is_found_by_name_anywhere_while_active_and_not_once_inactive()
    {
        var deep = CBU.CreateObject(CBU.CreateObject(_world.Canvas, "Panel"), "Deep");

        Assert.Same(deep, SceneUtils.GetSceneObject("Deep"));
        // Only the active state changes between the two lookups, so it alone makes the second one
        // fail.
        deep.SetActive(false);
        Assert.Equal("Could not find game object with name : Deep", Assert.Throws<NullReferenceException>(() => SceneUtils.GetSceneObject("Deep")).Message);
    }

    [Fact]
    public void Setting_a_buttons_text_changes_its_first_active_label()
    {
        var button = CBU.CreateButton(_world.Canvas, "Play", true);

        button.GetComponent<Button>()!.SetText("Παίξε");

        Assert.Equal("Παίξε", Tovrin.Engine.Testing.HeadlessApp.TextOf(button));
    }

    [Fact]
    public void The_built_in_sprites_are_found_and_kept()
    {
        Assert.Equal("ui_sprite", ResourcesUtils.GetDefaultUISprite()?.Name);
        // Two calls must return the same instance, so the sprite is kept after the first load.
        Assert.Same(ResourcesUtils.GetDefaultCheckmark(), ResourcesUtils.GetDefaultCheckmark());
        Assert.Equal("checkmark", ResourcesUtils.GetDefaultCheckmark()?.Name);
        Assert.Null(ResourcesUtils.LoadTemplate("NoSuchTemplate"));
    }
}
