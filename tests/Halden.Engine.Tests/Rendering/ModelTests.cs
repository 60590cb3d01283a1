/*
 * Checks how imported models become meshes: skinned copies, broken files, and reductions, which
 * are coarser index lists over the same vertices. Models come from TestModels or from the assets,
 * and the tests run inside Sandbox.Run. Reductions appear only once a worker has made them, so
 * those tests call AwaitWorker first and then compare surface areas through AreaKept and Area.
 */
namespace Halden.Engine.Tests.Rendering;

public class ModelTests
{
    [Fact]
    public void A_copy_of_a_skinned_model_is_mirrored_into_our_space_and_follows_its_own_bones_and_morph() => Sandbox.Run(_ =>
    {
        var template = Assert.IsType<SceneObject>(TestModels.Import<SceneObject>(TestModels.Arm()));
        var still = Assert.Single(template.Copy().FindAllInChildren<SkinnedMeshRenderer>());
        var bent = Assert.Single(template.Copy(new Vector3(10f, 0f, 0f), Quaternion.Identity).FindAllInChildren<SkinnedMeshRenderer>());

        // Bone 1 rests at (1, 1, 0) in our space and the top corner at (1, 2, 0). Half the morph
        // puts the corner 1.5 above the bone, and the turn by -90 lays that offset along +X: 10 +
        // 1 + 1.5 = 12.5, at height 1.
        bent.Bones[1].LocalEulerAngles = new Vector3(0f, 0f, -90f);
        bent.SetMorphWeight(0, 50f);

        Assert.Equal(["<0, 0, 0>", "<1, 0, 0>", "<1, 2, 0>"], Corners(still));
        Assert.Equal(["<10, 0, 0>", "<11, 0, 0>", "<12.5, 1, 0>"], Corners(bent));
        // Bounds allow for the morph at full weight, whatever its present one: 2 + 1 = 3 high
        // here, and 10 + 1 + 2 = 13 for the bent copy, whose corner is only at 12.5.
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(1f, 3f, 0f)), still.Bounds);
        Assert.Equal(13f, bent.Bounds.Max.X, 1e-4f);

        // In the order that they are drawn in, so a face that was turned inside out would show.
        static IEnumerable<string> Corners(SkinnedMeshRenderer renderer)
        {
            var pose = Assert.IsType<Mesh>(renderer.Pose());
            return pose.Indices.ToArray().Select(i => (Vector3.Round(pose.Vertices[i].Position * 100f) / 100f).ToString());
        }
    });

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(-30)]
    public void A_model_that_is_cut_short_is_an_error_that_names_it(int bytesKept) => Sandbox.Run(rig =>
    {
        byte[] whole = TestModels.Arm();

        // A negative count cuts that many bytes off the end, so -30 leaves the header whole and
        // loses only the tail.
        Assert.Null(TestModels.Import<Mesh>(bytesKept >= 0 ? whole[..bytesKept] : whole[..^-bytesKept]));
        Assert.StartsWith("Models/Test.glb: ", Assert.Single(rig.Messages(LogKind.Error)));
    });

    [Fact]
    public void Reductions_shed_triangles_but_keep_a_ball_round_and_marked() => Sandbox.Run(rig =>
    {
        var ball = Assets.Require<Mesh>("Models/Track/RedBall");
        rig.AwaitWorker(() => ball.Reductions.Length > 0);
        float radius = ball.Bounds.Extents.X;
        // Errors ascend, as asserted below, so the last match is the coarsest reduction within a
        // fifth of the radius.
        var coarse = ball.Reductions.Last(reduction => reduction.Error < radius / 5f);

        Assert.InRange(coarse.Indices.Length, 1, ball.Indices.Length / 2);
        Assert.Equal(ball.Reductions.OrderBy(reduction => reduction.Error), ball.Reductions);
        Assert.InRange(AreaKept(ball, coarse, red => red.G < 0.8f), 0.85f, 1.02f);
        Assert.InRange(AreaKept(ball, coarse, white => white.G > 0.8f), 0.6f, 1.2f);
    });

    [Fact]
    public void Reductions_keep_leaves_that_have_no_thickness() => Sandbox.Run(rig =>
    {
        var palms = Assets.Require<Mesh>("Models/Lagoon/Palms");
        rig.AwaitWorker(() => palms.Reductions.Length > 0);
        var distant = palms.Reductions.Last(reduction => reduction.Error < 0.15f);

        Assert.InRange(AreaKept(palms, distant, green => green.G > green.R + 0.15f), 0.75f, 1.1f);
    });

    // The renderer picks a reduction only where its error is under a pixel, so a stripe or a stroke that it thins away
    // is gone only where it is narrower than one.
    [Fact]
    public void Reductions_that_thin_a_stripe_or_a_stroke_away_count_its_width_in_their_error() => Sandbox.Run(rig =>
    {
        const float Width = 0.06f;
        var sign = Assert.IsType<Mesh>(TestModels.Import<Mesh>(TestModels.Sign(Width)));
        rig.AwaitWorker(() => sign.Reductions.Length > 0);

        Assert.Contains(sign.Reductions, reduction => reduction.Error < Width && reduction.Indices.Length < sign.Indices.Length / 2);
        // With half the stripe gone, for example, the error must be at least about 0.5 * 0.06 =
        // 0.03.
        foreach (var reduction in sign.Reductions)
        {
            float stripe = 1f - AreaKept(sign, reduction, white => white.B > 0.99f);
            float stroke = 1f - AreaKept(sign, reduction, cream => cream.R > 0.99f && cream.B < 0.99f);
            Assert.True(
                MathF.Max(stripe, stroke) * Width <= reduction.Error + 1e-4f,
                $"At an error of {reduction.Error:0.000}, {stripe:P0} of the stripe and {stroke:P0} of the stroke are gone.");
        }
    });

    private static float AreaKept(Mesh mesh, Reduction reduction, Func<Color, bool> counts) =>
        Area(mesh, reduction.Indices, counts) / Area(mesh, mesh.Indices.ToArray(), counts);

    /// <summary>
    /// A triangle counts only if all three corners pass, so one that spans two colours is left out.
    /// The cross product's length is twice the area, which cancels out in AreaKept's ratio.
    /// </summary>
    private static float Area(Mesh mesh, int[] indices, Func<Color, bool> counts) => indices.Select(i => mesh.Vertices[i]).Chunk(3)
        .Where(corners => corners.All(corner => counts(corner.Color)))
        .Sum(corners => Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Length());
}
