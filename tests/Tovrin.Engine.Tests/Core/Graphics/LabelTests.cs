/*
 * Checks how text is broken into lines, sized and placed, with a fixed-width measurer that makes
 * the expected numbers computable by hand. The line-breaking and best-fit tests read layouts
 * directly. The overflow and alignment tests step a world built on a recording renderer and read
 * back what was drawn.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;

namespace Tovrin.Engine.Tests.Core.Graphics;

public sealed class LabelTests
{
    private readonly TestWorld _world = new();
    private static readonly FixedTextMeasurer Measurer = new();

    /// <summary>
    /// A character is half the font size wide, so at the default size of 10 a width of 50 holds ten
    /// characters: "the quick" (45) fits, and a 14-letter word is cut into 10 and 4.
    /// </summary>
    private static IEnumerable<string> Lines(string text, float width, float size = 10f) =>
        TextLayout.Build(text, size, FontStyle.Normal, 1f, width, Measurer).Lines.Select(l => l.Text);

    [Theory]
    [InlineData("One\r\nTwo", new[] { "One", "Two" })]
    [InlineData("Ένα\nΔύο\n", new[] { "Ένα", "Δύο", "" })]
    [InlineData("a\rb", new[] { "a", "b" })]
    [InlineData("the quick brown fox", new[] { "the quick", "brown fox" })]
    [InlineData("abcdefghijklmn", new[] { "abcdefghij", "klmn" })]
    public void Lines_break_at_every_kind_of_newline_and_wrap_at_the_width(string text, string[] expected)
    {
        Assert.Equal(expected, Lines(text, width: 50f));
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_at_which_the_text_fits()
    {
        var label = TestWorld.Label(_world.Canvas, "title", "Are you sure?", new Vector2(300f, 100f));
        label.BestFit = true;
        label.MinSize = 10;
        label.MaxSize = 40;

        // 13 characters at half the size each fit 300 wide up to size 46, two lines 1.15 high fit 100 up to 43,
        // one line fits up to 86: the width decides, then the maximum.
        Assert.Equal(40f, label.CurrentLayout().FontSize);
        label.Content = "Are you sure you want to leave the table now?";
        var layout = label.CurrentLayout();
        Assert.True(layout.Height <= 100f);
        // One size up must overflow, which proves the chosen size is the largest. At 28 the text
        // takes three lines, 96.6 high; at 29 three lines need 100.05.
        Assert.True(Lines(label.Content, 300f, layout.FontSize + 1).Count() * Measurer.LineHeight(layout.FontSize + 1) > 100f);
    }

    [Fact]
    public void Best_fit_never_splits_a_word_that_could_fit_at_a_smaller_size()
    {
        var label = TestWorld.Label(_world.Canvas, "word", "Ελληνικά", new Vector2(80f, 200f));
        label.BestFit = true;

        // Eight letters at half the size each fill 80 at size 20. The height of 200 would allow
        // larger type if the word could be split.
        Assert.Equal(20f, label.CurrentLayout().FontSize);
        Assert.Single(label.CurrentLayout().Lines);
    }

    [Fact]
    public void Lines_that_overflow_the_height_are_left_out()
    {
        var renderer = new RecordingRenderer();
        var world = new TestWorld(renderer);
        var label = TestWorld.Label(world.Canvas, "text", "one\ntwo\nthree", new Vector2(300f, 30f));
        label.FontSize = 10;

        world.App.Step();

        // Lines are 11.5 high at size 10, so two take 23 of the 30 and a third would need 34.5.
        Assert.Equal(["text one", "text two"], renderer.Calls);
    }

    [Fact]
    public void Alignment_places_the_lines_in_the_rectangle()
    {
        var renderer = new RecordingRenderer();
        var world = new TestWorld(renderer);
        var label = TestWorld.Label(world.Canvas, "text", "ab", new Vector2(100f, 100f));
        label.FontSize = 20;
        label.Alignment = Primitives.Alignment.MiddleCenter;

        world.App.Step();

        var (topLeft, _) = renderer.TextPositions.Single();
        // The position is relative to the label's centre with Y pointing up: the text is 20 wide
        // and 23 high, so its top left is half of each away.
        Assert.Equal(-10f, topLeft.X, 3);
        Assert.Equal(11.5f, topLeft.Y, 3);
    }
}
