using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.Tests.Foundation.UI;

namespace Tovrin.Delvora.Tests.Menus.Scenes.MainMenu.Components;

/// <summary>The first run's terms screen as the other forms look: texts clear of the panel's sides, a box that is a box.</summary>
public sealed class FirstRunLookTests
{
    private readonly UiWorld _world = new();

    [Theory]
    [InlineData("English")]
    [InlineData("Ελληνικά")]
    public void The_terms_keep_their_texts_off_the_panels_sides_and_the_consent_box_square(string name)
    {
        var screen = TermsAndConditionsComponent.Create(_world.Canvas, name == "English" ? English.Instance : Greek.Instance);
        _world.App.Step();

        var content = screen.FindChild("Content")!.Placement.CanvasBounds;
        var text = screen.FindChild("Content/Description")!.Placement.CanvasBounds;
        var box = screen.FindChild("Content/Analytics consent/toggle-holder/toggle-obj")!.Placement.CanvasBounds;
        Assert.True(text.XMin - content.XMin >= 20f && content.XMax - text.XMax >= 20f, "the text runs to the panel's sides: " + text + " in " + content);
        Assert.Equal(box.Width, box.Height, 0.5f);
    }
}
