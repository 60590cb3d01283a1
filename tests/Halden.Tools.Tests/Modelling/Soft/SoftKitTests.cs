/*
 * Covers the soft modelling path from blob to skinned figure. The first test wraps a blob in
 * triangles and checks the mesh by its edges, its vertex count and its distance from the blob. The
 * second unwraps the jelly's skin and looks for pixels claimed twice. The last writes a figure,
 * imports it and poses it in a sandbox.
 */
using Halden.Tools.Art.Cast.Runner;
using Halden.Tools.Modelling;
using Halden.Tools.Modelling.Pictures;
using Halden.Tools.Modelling.Soft;

namespace Halden.Tools.Tests.Modelling.Soft;

public class SoftKitTests
{
    [Theory]
    [InlineData(300)]
    [InlineData(1200)]
    public void A_wrapped_blob_is_one_closed_outward_skin_within_its_budget(int budget)
    {
        var tip = new Vector3(1.3f, 0.6f, 0f);
        // The blend covers the hard cases together: a limb that thins to 0.08, and a dent where
        // the surface turns inwards.
        var blob = Blob.Egg(Vector3.Zero, new(0.5f, 0.7f, 0.4f))
            .Melt(Blob.Limb(Vector3.Zero, 0.15f, tip, 0.08f), 0.1f)
            .Carve(Blob.Ball(new(0f, 0.8f, 0f), 0.25f), 0.1f);

        var skin = blob.Wrap(budget);

        var triangles = Triangle.AllOf(skin);
        var edges = triangles
            .SelectMany(triangle => triangle.Corners.Select(corner => (From: corner, To: triangle.From(corner).B))).ToHashSet();
        Assert.InRange(triangles.Length, budget - 2, budget);
        // A set drops duplicates, so a full count means that no two triangles run along the same
        // edge in the same direction.
        Assert.Equal(3 * triangles.Length, edges.Count);
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        // Euler's formula: vertices less edges plus faces is 2 for one closed skin without holes
        // through it. Each edge is in the set twice, once per direction, hence the half. A
        // tetrahedron gives 4 - 6 + 4 = 2.
        Assert.Equal(2, skin.Vertices.Count - (edges.Count / 2) + triangles.Length);
        Assert.All(skin.Vertices, vertex => Assert.Equal(0f, blob.DistanceTo(vertex.Position), 0.01f));
        Assert.All(skin.Triangles, face => Assert.True(Vector3.Dot(
            Vector3.Cross(face.B.Position - face.A.Position, face.C.Position - face.A.Position),
            face.A.Normal + face.B.Normal + face.C.Normal) > 0f));
        // The limb's axis ends at the tip and its radius lies beyond, so a skin that stops short
        // of the tip has lost the end of the limb.
        Assert.True(skin.Bounds.Max.X > tip.X, "The thin limb was worn away.");
    }

    [Fact]
    public void Unwrapping_gives_every_triangle_a_place_of_its_own()
    {
        const int Size = 1024;

        var flat = Unwrapper.Unwrap(Jelly.Skin, Triangle.AllOf(Jelly.Skin.Rest)).Rest;

        // Pixels on a triangle's rim can belong to its neighbour too, so only hits with more than
        // a hundredth of each corner's share count.
        int[] pixels =
        [
            .. flat.Triangles.SelectMany(face => Raster.Cover(face.A.Uv * Size, face.B.Uv * Size, face.C.Uv * Size, Size))
                .Where(hit => hit.Shares is { X: > 0.01f, Y: > 0.01f, Z: > 0.01f })
                .Select(hit => hit.Pixel),
        ];
        Assert.Equal(Jelly.Skin.Rest.TriangleCount, flat.TriangleCount);
        Assert.Equal(pixels.Length, pixels.Distinct().Count());
        Assert.All(flat.Vertices, vertex => Assert.True(vertex.Uv is { X: > 0f and < 1f, Y: > Unwrapper.FreeStrip and < 1f }));
    }

    [Fact]
    public void A_limb_modelled_out_to_the_side_hangs_straight_in_the_engine_and_swells() => Sandbox.Run(rig =>
    {
        var hand = Solids.Sphere(0.1f).Move(1.5f, 2f, 0f);
        // The swollen shape is the same hand moved, so the morph shows up as a plain shift of the
        // centre.
        var arm = SkinnedSolid.On("ArmR", hand) with { Swollen = hand.Move(0.25f, 0f, 0.5f) };
        byte[] file = FigureWriter.Write(
            [new("Root", null, Vector3.Zero), new("ArmR", "Root", new(0.5f, 2f, 0f), Splay: 90f)], ("Skin", arm));

        var figure = Assert.IsType<SceneObject>(Assets.Import(new AssetFile("Figure.glb", file), typeof(SceneObject))).Copy();

        var renderer = Assert.IsType<SkinnedMeshRenderer>(figure.FindInChildren<SkinnedMeshRenderer>());
        // The hand is modelled 1 to the side of the joint at (0.5, 2, 0). Undoing the splay of 90
        // degrees turns that into 1 downwards, which gives (0.5, 1, 0).
        AssertHandAt(new Vector3(0.5f, 1f, 0f));
        renderer.SetMorphWeight(0, 100f);
        // The morph's 0.25 sideways is turned along with the arm and becomes 0.25 downwards, while
        // its 0.5 in depth stays as it is.
        AssertHandAt(new Vector3(0.5f, 0.75f, 0.5f));

        void AssertHandAt(Vector3 place) =>
            Assert.Near(place, Assert.IsType<Mesh>(renderer.Pose()).Bounds.Center, 0.001f);
    });
}
