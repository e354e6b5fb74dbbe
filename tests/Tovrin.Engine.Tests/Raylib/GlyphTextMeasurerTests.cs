/*
 * Checks text widths against the real fonts, through one measurer that the tests share. Most
 * checks compare two measured widths instead of fixed numbers, so they hold for whatever advances
 * the font has. Glyph coverage is asked of the loaded face directly.
 */
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Raylib.Text;

namespace Tovrin.Engine.Tests.Raylib;

public sealed class GlyphTextMeasurerTests
{
    private static readonly GlyphTextMeasurer Measurer = GlyphTextMeasurer.Load();

    [Theory]
    [InlineData("Καλημέρα")]
    [InlineData("ά έ ή ί ό ύ ώ ς")]
    [InlineData("“Tichu” – …")]
    [InlineData("Åsa Müller")]
    public void Latin_and_Greek_texts_measure_with_real_glyphs_not_the_fallback(string text)
    {
        // A text whose characters all fell back would be exactly as wide as this row of question
        // marks, one for each char.
        var fallback = Measurer.MeasureWidth(new string('?', text.Length), 40f, FontStyle.Normal);

        Assert.NotEqual(fallback, Measurer.MeasureWidth(text, 40f, FontStyle.Normal), 2);
    }

    [Fact]
    public void Every_wanted_character_has_a_glyph_of_its_own()
    {
        var regular = FaceGlyphs.Load(FontFiles.Read(FontStyle.Normal));
        string[] wanted = ["ΑΒΓΔΕΖΗΘΙΚΛΜΝΞΟΠΡΣΤΥΦΧΨΩ", "αβγδεζηθικλμνξοπρστυφχψως", "άέήίόύώΐΰϊϋΆΈΉΊΌΎΏ", "“”‘’–—…«»"];

        // Has is asked for each character, so a failure names the missing one, which a width could
        // not do.
        Assert.All(string.Concat(wanted), c => Assert.True(regular.Has(c), $"no glyph for '{c}'"));
    }

    [Fact]
    public void Widths_follow_the_glyphs_and_scale_with_the_size()
    {
        var narrow = Measurer.MeasureWidth("iiii", 40f, FontStyle.Normal);
        var wide = Measurer.MeasureWidth("WWWW", 40f, FontStyle.Normal);
        var twice = Measurer.MeasureWidth("WWWW", 80f, FontStyle.Normal);

        Assert.True(wide > 2f * narrow, $"W ({wide}) should be far wider than i ({narrow})");
        Assert.Equal(2f * wide, twice, 3);
        Assert.True(Measurer.MeasureWidth("WWWW", 40f, FontStyle.Bold) > wide);
        Assert.Equal(0f, Measurer.MeasureWidth("", 40f, FontStyle.Normal));
    }

    [Fact]
    public void Control_characters_take_no_room_and_missing_glyphs_measure_as_the_question_mark()
    {
        var plain = Measurer.MeasureWidth("Pass", 40f, FontStyle.Normal);

        Assert.Equal(plain, Measurer.MeasureWidth("Pa\tss\r", 40f, FontStyle.Normal), 3);
        // The emoji is two chars in UTF-16 but must measure as one question mark, not two.
        Assert.Equal(Measurer.MeasureWidth("?", 40f, FontStyle.Normal), Measurer.MeasureWidth("😀", 40f, FontStyle.Normal), 3);
    }
}
