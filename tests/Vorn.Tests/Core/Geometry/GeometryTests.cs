
/*
 * Checks the geometry helpers with values that can be worked out by hand: whole vectors,
 * rectangles, angle ranges, Bezier curves, the position trigger and the weighted nearest-neighbour
 * search. The tests share no state and need no sandbox.
 */
namespace Vorn.Tests.Core.Geometry;

public class GeometryTests
{
    [Fact]
    public void Whole_vectors_truncate_and_forgive_zero_divisors_and_wild_indices()
    {
        // Writing to index 5 changes nothing and reading it gives 0. Index 2 is z, so halving
        // gives 9 / 2 = 4, and -7 / 2 is cut towards zero to -3.
        var vector = new Vector3Int(7, -7, 1) { [2] = 9, [5] = 4 };

        Assert.Equal((new Vector3Int(3, -3, 4), Vector3Int.zero, 0), (vector / 2, vector / 0, vector[5]));
    }

    [Fact]
    public void A_rectangle_includes_its_edges_and_follows_its_size()
    {
        // The first two numbers are the centre: a width of 2 reaches from -1 to 1, and a width of
        // 4 later reaches from -2 to 2.
        var rect = new Rect2D(0f, 0f, 2f, 2f);
        Assert.Equal((true, true, false), (rect.IsInRect(1f, 1f), rect.IsInRect(-1f, 0f), rect.IsInRect(1.01f, 0f)));

        rect.width = 4f;
        Assert.True(rect.IsInRect(1.5f, 0f));
    }

    /// <summary>
    /// The ranges aren't equally wide, and the one for left runs across the jump from 180 to -180.
    /// An angle of exactly 30 still counts as right.
    /// </summary>
    [Theory]
    [InlineData(eMovingDir.kRight, -45f, 30f)]
    [InlineData(eMovingDir.kUp_Right, 30.5f, 90f)]
    [InlineData(eMovingDir.kUp_Left, 91f, 150f)]
    [InlineData(eMovingDir.kLeft, 151f, -136f)]
    [InlineData(eMovingDir.kDown_Left, -135f, -91f)]
    [InlineData(eMovingDir.kDown_Right, -90f, -46f)]
    public void Each_direction_has_its_range_of_angles(eMovingDir direction, float first, float last) =>
        Assert.Equal((direction, direction), (MathHelper.Angle2AnimDir(first), MathHelper.Angle2AnimDir(last)));

    /// <summary>
    /// A count of 2 samples the curve at one half and at the end, leaving out the start. Halfway,
    /// the weights are 1/4, 1/2, 1/4 for three points and 1/8, 3/8, 3/8, 1/8 for four.
    /// </summary>
    [Fact]
    public void Curves_pass_between_their_control_points_and_end_on_the_last()
    {
        List<Vector3> points = [new(0f), new(0f, 8f, 0f), new(8f, 8f, 0f), new(8f, 0f, 4f)];

        Assert.Equal([new(2f, 6f, 0f), points[2]], BezierUtils.Get2OrderPoints(points[0], points[1], points[2], 2));
        Assert.Equal([new(4f, 6f, 0.5f), points[3]], BezierUtils.Get3OrderPoints(points[0], points[1], points[2], points[3], 2));
    }

    [Theory]
    [InlineData(5f, 4)]
    [InlineData(0f, 2)]
    [InlineData(-1f, 2)]
    [InlineData(1e-9f, 2)]
    public void A_trigger_fires_for_each_mark_passed_and_never_hangs(float step, int expected)
    {
        int fired = 0;
        var trigger = new PositionTrigger();
        // The count is of calls to the delegate that gives the step, while z goes from 10 to 26. A
        // step of 1e-9 is lost when added to 10 as a float, so it must be handled like 0. From the
        // hundredth call the delegate returns 99, which makes an endless loop fail the count
        // instead of hanging the test.
        trigger.Init(new Vector3(10f), () => Vector3.UnitZ * 26f, () => ++fired < 100 ? step : 99f, PositionTrigger.DirMode.Z);
        trigger.Update();
        trigger.Update();

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void A_query_finds_the_nearest_by_the_weights()
    {
        var engine = new VectorEngine(3);
        var target = new VectorDataTester("", Vector3.Zero);
        Assert.Null(engine.Query(target));

        VectorDataTester[] points = [new("x", new(3f, 0f, 0f)), new("y", Vector3.UnitY), new("z", new(0f, 0f, 2f))];
        engine.AddSourceData([.. points]);
        Assert.Equal("y", (engine.Query(target) as VectorDataTester)?.name);

        // The squared distances are 9, 1 and 4. A weight of 5 on the second axis raises y to 5, so
        // z at 4 becomes the nearest.
        engine.SetDiamensionWeight([1f, 5f, 1f]);
        Assert.Equal(
            ("z", 5f, null), ((engine.Query(target) as VectorDataTester)?.name, engine.GetData(1)?.vectorScore, engine.GetData(3)));
    }

    /// <summary>
    /// The single score doesn't grow with the distance: 11 against 10 gives 200, yet 15 gives 0.
    /// The other result is no plain sum with the squared distance either, as 7 gives 0 and not 9,
    /// so both are pinned separately.
    /// </summary>
    [Theory]
    [InlineData(7f, 0f, 0f)]
    [InlineData(9f, 90f, 91f)]
    [InlineData(11f, 200f, 201f)]
    [InlineData(15f, 0f, 225f)]
    [InlineData(20f, 100f, 275f)]
    public void An_axis_scores_by_its_ratio(float value, float single, float withDistance)
    {
        Assert.Equal(single, VectorEngine.CalculateSingleAxis(value, 10f), 0.01f);
        Assert.Equal(withDistance, new VectorEngine(2).SqrMagnitude2(new VectorData { [0] = value }, new VectorData { [0] = 10f }), 0.01f);
    }
}
