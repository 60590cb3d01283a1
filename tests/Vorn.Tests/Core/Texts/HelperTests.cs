
/*
 * Covers the helpers that turn the text cells of configuration tables into values, plus one clock
 * function. Their common rule is that text which does not parse becomes zero or false instead of
 * an exception, so a damaged cell cannot stop the reading of a table.
 */
namespace Vorn.Tests.Core.Texts;

public class HelperTests
{
    /// <summary>
    /// Whole numbers are not cut from fractions: 1.5 gives 0. 2147483648 is one too large for an
    /// int and gives 0 there, but fits a long. A flag is true for the word or for a positive int,
    /// so both of these cells give false.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42, 42, 42f, true)]
    [InlineData("+7", 7, 7, 7f, true)]
    [InlineData("-1", -1, -1, -1f, false)]
    [InlineData("1.5", 0, 0, 1.5f, false)]
    [InlineData("1,200.5e1", 0, 0, 12005f, false)]
    [InlineData("2147483648", 0, 2147483648, 2147483648f, false)]
    [InlineData(" TRUE ", 0, 0, 0f, true)]
    [InlineData("12abc", 0, 0, 0f, false)]
    [InlineData("NaN", 0, 0, 0f, false)]
    [InlineData(null, 0, 0, 0f, false)]
    public void A_cell_that_does_not_parse_is_zero(string? cell, int small, long large, float fraction, bool flag) => Assert.Equal(
        (small, large, fraction, flag),
        (Helper.String2Int(cell), Helper.String2Int64(cell), Helper.String2Float(cell), Helper.String2Bool(cell)));

    [Fact]
    public void Lists_keep_empty_pieces_and_cut_at_the_first_character_of_the_splitter()
    {
        Assert.Equal([1, 0, 0, 4], Helper.String2ListInt("1,,x,4", ","));
        // Only the semicolon cuts; were x a splitter too, bx would fall apart.
        Assert.Equal(["a", "bx", ""], Helper.String2ListString("a;bx;", ";x"));
        Assert.Empty(Helper.String2ListFloat("", ","));
        Assert.Empty(Helper.String2ListInt("1", null));
        // Unlike the lists, the array made from an empty text has one element, the zero of its
        // single empty piece.
        Assert.Equal([0], Helper.String2IntArray("", ","));
    }

    [Theory]
    [InlineData("", 0, 0, 0)]
    [InlineData("1,2", 1, 2, 0)]
    [InlineData("a,2,3,4", 0, 2, 3)]
    public void Missing_components_of_a_vector_are_zero(string cell, float x, float y, float z) => Assert.Equal(
        (new Vector3(x, y, z), new Vector2(x, y)),
        (Helper.String2Vector3(cell), Helper.String2Vector2(cell.Replace(',', '|'), '|')));

    [Fact]
    public void Only_the_exact_spellings_of_nothing_are_invalid() => Assert.Equal(
        ["nULL", " -1", "0"],
        new[] { null, "", "-1", "null", "Null", "NULL", "nULL", " -1", "0" }.Where(Helper.IsConfigStringValid));

    [Fact]
    public void Seconds_count_in_utc_from_year_one() => Sandbox.Run(
        new RigOptions { Now = new DateTimeOffset(2020, 1, 1, 2, 0, 0, TimeSpan.FromHours(2)) },
        rig => Assert.Equal(63713433600, Helper.GetCurrentTimeSecond()));
}
