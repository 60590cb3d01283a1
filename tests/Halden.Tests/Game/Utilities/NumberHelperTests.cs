/*
 * Checks the number helpers: a stored counter in four parts, growth formulas, stepped random
 * ranges and random picks. The counter keeps its state in the settings between calls, so a test
 * first brings it to a known start within its own sandbox. Random results are gathered over many
 * draws or compared as sorted sets.
 */
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.Utilities;

public class NumberHelperTests
{
    /// <summary>
    /// Parts run from billions down to ones, each holding up to 999. In the fifth case 999 + 1
    /// carries through thousands and millions, where 999 + 500 + 1 leaves 500 and makes one
    /// billion: 1.5B. The text shows the two largest parts. An addition that would end below zero
    /// returns false and leaves the count as it was.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 0, 0, 0, -1 }, false, "0")]
    [InlineData(new[] { 0, 0, 0, 999 }, new[] { 0, 0, 0, 1 }, true, "1K")]
    [InlineData(new[] { 0, 1, 0, 0 }, new[] { 0, 0, 0, -1 }, true, "999.999K")]
    [InlineData(new[] { 1, 0, 0, 0 }, new[] { 0, -1, 0, 0 }, true, "999M")]
    [InlineData(new[] { 0, 999, 999, 999 }, new[] { 0, 500, 0, 1 }, true, "1.5B")]
    [InlineData(new[] { 0, 0, 1, 123 }, new[] { -1, 0, 0, 5 }, false, "1.123K")]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 0, 0, 1, -1 }, true, "999")]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 1, -999, -999, -999 }, true, "1")]
    [InlineData(new[] { 0, 0, 0, 1 }, new[] { 0, 1, -999, -2 }, true, "999")]
    [InlineData(new[] { 0, 0, 0, 1 }, new[] { 0, 0, 0, -2 }, false, "1")]
    public void The_counter_carries_borrows_and_stores_nothing_below_zero(
        int[] start, int[] add, bool fits, string text) => Sandbox.Run(rig =>
    {
        MeasureUnitHelper.AddCount(start[0], start[1], start[2], start[3]);

        Assert.Equal(fits, MeasureUnitHelper.AddCount(add[0], add[1], add[2], add[3]));
        Assert.Equal(text, MeasureUnitHelper.GetTotalCount());
    });

    [Fact]
    public void The_counter_is_compared_from_its_largest_part_down() => Sandbox.Run(rig =>
    {
        // Puts 2 into the largest part and leaves the rest at zero. The comparison is true when
        // the total is at least the given amount, and a larger part decides before a smaller one:
        // 5 ones don't matter against 1 in the first call.
        StoredSettings.SetInt("Bill_count_key", 2);

        Assert.True(MeasureUnitHelper.CompareToTotal(1, 0, 0, 5));
        Assert.True(MeasureUnitHelper.CompareToTotal(2, 0, 0, 0));
        Assert.False(MeasureUnitHelper.CompareToTotal(2, 0, 0, 5));
    });

    /// <summary>
    /// Type 1 is linear: 100 + 4 * 10 = 140. Type 2 adds a growing step: 100 + 3 * 10 + (0 + 1 + 2)
    /// = 133. Type 3 raises level + 1 to the second argument: 10 + 10 * 27 = 280. Type 7 is type 2
    /// counted from level 1, so level 5 gives 100 + 40 + 6. Negative levels act like 0, and an
    /// unknown type or a missing argument gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 4, new[] { 100, 10 }, "140")]
    [InlineData(2, 3, new[] { 100, 10, 1 }, "133")]
    [InlineData(2, -2, new[] { 100, 10, 1 }, "100")]
    [InlineData(3, 2, new[] { 10, 3, 1 }, "280")]
    [InlineData(3, 9, new[] { 1, 20, 1 }, "100000000000000000001")]
    [InlineData(4, 1, new[] { 100, 10 }, "260")]
    [InlineData(4, -3, new[] { 100, 10 }, "100")]
    [InlineData(7, 1, new[] { 100, 10, 1 }, "100")]
    [InlineData(7, 5, new[] { 100, 10, 1 }, "146")]
    [InlineData(7, 5, new[] { 100, 10 }, "0")]
    [InlineData(5, 5, new[] { 100, 10, 1 }, "0")]
    public void Formulas_grow_with_the_level(int type, int level, int[] args, string value) =>
        Assert.Equal(value, FormulaCaculator.CalcFormulaVal(type, level, Array.ConvertAll(args, arg => (BigInteger)arg)).ToString());

    [Fact]
    public void Stepped_ranges_give_every_grid_point_and_nothing_else() => Sandbox.Run(rig =>
    {
        // The upper bound can be drawn when a step lands on it, as 10 does here. From 1 to 2.2 the
        // last whole step is 2, and a step of 0 gives the lower bound.
        Assert.Equal([0, 5, 10], Outcomes(() => CustomRandomHelper.Range(0, 10, 5)));
        Assert.Equal([1f, 1.5f, 2f], Outcomes(() => CustomRandomHelper.Range(1f, 2.2f, 0.5f)));
        Assert.Equal([3], Outcomes(() => CustomRandomHelper.Range(3, 10, 0)));
        Assert.Equal([3f], Outcomes(() => CustomRandomHelper.Range(3f, 10f, 0f)));

        static IEnumerable<T> Outcomes<T>(Func<T> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();
    });

    [Fact]
    public void Random_picks_never_repeat_and_an_impossible_one_gives_nothing() => Sandbox.Run(rig =>
    {
        List<int> source = [1, 2, 3, 4, 5, 6, 7, 8];

        // The upper bound is excluded, so exactly four numbers exist: four picks must use them
        // all, and five are impossible and give null.
        Assert.Equal([-2, -1, 0, 1], UtilTools.GetRandomArray(4, -2, 2)?.Order());
        // Intersect drops duplicates, so a count of 3 shows that the picks differ and come from
        // the source.
        Assert.Equal(3, UtilTools.GetRandomArray(source, 3)?.Intersect(source).Count());
        Assert.Equal(source, UtilTools.GetDisturbArray(source).Order());
        Assert.NotEqual(source, UtilTools.GetDisturbArray(source));

        Assert.Null(UtilTools.GetRandomArray(5, -2, 2));
        Assert.Null(UtilTools.GetRandomArray([1, 2], 3));
        Assert.Equal("tempLst.Count = 2  sum = 3", rig.Messages(LogKind.Error)[^1]);
    });
}
