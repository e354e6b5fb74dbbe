/*
 * Checks the steps that turn card values into playable rows: splitting at gaps, joining two runs
 * with the phoenix, putting it at an end, listing shorter rows and filtering by size and height.
 * Each test writes its input and expected rows as text, which Row and Rows parse and Text writes
 * back, so the order of the rows counts as well.
 */
using System.Globalization;
using Tovrin.DelvoraCore.PlayTools.Row;

namespace Tovrin.DelvoraCore.Tests.GameRules.PlayTools.Row;

/// <summary>Rows are written as values separated by blanks (P for the Phoenix), lists of rows separated by " | ".</summary>
public class RowToolsTests
{
    [Theory]
    [InlineData("2 3 4 6 7 9", "2 3 4 | 6 7 | 9")]
    [InlineData("5", "5")]
    [InlineData("", "")]
    public void Gap_breaking_splits_into_runs(string values, string runs) =>
        Assert.Equal(runs, Text(new RowGapBreaker().Break(Row(values))));

    /// <summary>
    /// One phoenix joins just two neighbouring runs, so three runs give two results, not one long
    /// row. Between 4 and 7 two values are missing, which it cannot fill.
    /// </summary>
    [Theory]
    [InlineData("3 4 | 6 7", "3 4 P 6 7")]
    [InlineData("3 4 | 6", "")]
    [InlineData("3 4 | 7 8 9", "")]
    [InlineData("2 3 | 5 6 | 8 9", "2 3 P 5 6 | 5 6 P 8 9")]
    public void Gluing_fills_the_one_missing_value_between_neighbours(string runs, string glued) =>
        Assert.Equal(glued, Text(new PhoenixGluer().ApplyPhoenixGlue(Rows(runs))));

    /// <summary>
    /// 10 to 13 takes the phoenix as 9 or as 14. After 14 it would be 15, and before 2 or 1 it
    /// would be 1 or 0, so those rows get one result.
    /// </summary>
    [Theory]
    [InlineData("2 3 4 5", "2 3 4 5 P")]
    [InlineData("10 11 12 13", "P 10 11 12 13 | 10 11 12 13 P")]
    [InlineData("11 12 13 14", "P 11 12 13 14")]
    [InlineData("1 2 3 4", "1 2 3 4 P")]
    public void Side_sticking_puts_the_phoenix_where_it_stands_for_2_to_14(string run, string rows) =>
        Assert.Equal(rows, Text(new PhoenixSideSticker().ApplyValidRowPhoenixSticker(Row(run))));

    /// <summary>
    /// The whole row comes first, then the shorter ones, from the low end up. A phoenix in front is
    /// also listed at the back, while one inside a row keeps its place.
    /// </summary>
    [Theory]
    [InlineData("3 4 5 6 7 8", 5, "3 4 5 6 7 8 | 3 4 5 6 7 | 4 5 6 7 8")]
    [InlineData("P 3 4 5 6", 5, "P 3 4 5 6 | 3 4 5 6 P")]
    [InlineData("3 4 P 6 7", 5, "3 4 P 6 7")]
    [InlineData("3 4 P 6 7 8", 5, "3 4 P 6 7 8 | 3 4 P 6 7 | 4 P 6 7 8")]
    [InlineData("5 6 7", 2, "5 6 7 | 5 6 | 6 7")]
    public void Extraction_lists_every_shorter_row_once(string row, int minRowSize, string rows) =>
        Assert.Equal(rows, Text(new RowExtractor().ExtractAllPossibleValidRows(Row(row), minRowSize)));

    [Fact]
    public void Extraction_refuses_a_row_shorter_than_the_minimum()
    {
        var error = Assert.ThrowsAny<Exception>(() => new RowExtractor().ExtractAllPossibleValidRows(Row("3 4 5"), 5));

        Assert.Equal("Row less than 5. Row given: List: \n3\n4\n5", error.Message);
    }

    /// <summary>
    /// 4 5 is part of both rows but is listed once, where the first row gives it.
    /// </summary>
    [Fact]
    public void Several_rows_extract_without_repeating_a_row() =>
        Assert.Equal("3 4 5 | 3 4 | 4 5 | 4 5 6 | 5 6", Text(new MultipleRowExtractor().ExtractAllPossibleRows(Rows("3 4 5 | 4 5 6"), 2)));

    /// <summary>
    /// A rowSize of 0 accepts any size. With the phoenix on top 5 6 7 8 P counts as 9 and beats 8,
    /// while P 5 6 7 8 stays at 8 and does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "5 6 7 8 P | P 5 6 7 8 | 2 3 4 5 6 7")]
    [InlineData(0, 8, "5 6 7 8 P")]
    [InlineData(5, 0, "5 6 7 8 P | P 5 6 7 8")]
    [InlineData(6, 6, "2 3 4 5 6 7")]
    public void Height_filter_counts_a_phoenix_on_top_as_one_above(int rowSize, int greaterThan, string kept) =>
        Assert.Equal(kept, Text(new RowFilter().FilterWithSizeAndBeatMax(Rows("5 6 7 8 P | P 5 6 7 8 | 2 3 4 5 6 7"), rowSize, greaterThan)));

    private static List<int> Row(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(v => v == "P" ? RowExtractor.PhoenixNumber : int.Parse(v, CultureInfo.InvariantCulture))];

    private static List<List<int>> Rows(string text) => [.. text.Split(" | ").Select(Row)];

    private static string Text(List<List<int>> rows) =>
        string.Join(" | ", rows.Select(row => string.Join(" ", row.Select(v => v == RowExtractor.PhoenixNumber ? "P" : v.ToString(CultureInfo.InvariantCulture)))));
}
