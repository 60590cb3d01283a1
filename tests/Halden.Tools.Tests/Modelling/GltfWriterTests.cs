/*
 * Sends modelled solids through GltfWriter and compares what comes out, once by importing the file
 * again and once by baking it twice.
 */
using Halden.Tools.Modelling;

namespace Halden.Tools.Tests.Modelling;

public class GltfWriterTests
{
    [Fact]
    public void A_solid_comes_back_from_the_importer_as_it_was_modelled() => Sandbox.Run(_ =>
    {
        // Turning, moving, painting and mapping leave no attribute at a plain default that a lost
        // one could pass for.
        var solid = Solids.Cone(1f, 2f).Turn(10f, 20f, 30f).Move(3f, 1f, 2f).Paint("ff8040").Map(point => point.XY);
        byte[] file = GltfWriter.Write(new ModelPart("Arm", null, new Vector3(1f, 2f, 3f), new ModelPart("Tip", solid)));

        var model = Assert.IsType<SceneObject>(Assets.Import(new AssetFile("Test.glb", file), typeof(SceneObject))).Copy();
        var mesh = Assert.IsType<Mesh>(Assets.Import(new AssetFile("Test.glb", file), typeof(Mesh)));

        // Tip has no offset of its own, so this is the offset of Arm, handed down through the
        // hierarchy.
        Assert.Equal(new Vector3(1f, 2f, 3f), model.Transform.Find("Arm/Tip")?.Position);
        // Indices are compared exactly and in order, which lets the vertices be paired by position
        // in the list below.
        Assert.Equal(solid.Indices, mesh.Indices.ToArray());
        Assert.All(solid.Vertices.Zip(mesh.Vertices.ToArray()), pair =>
        {
            Assert.Equal((pair.First.Position, pair.First.Uv), (pair.Second.Position, pair.Second.Uv));
            // Normals and colours get a small tolerance, whereas positions and texture coordinates
            // have to match exactly.
            Assert.Near(pair.First.Normal, pair.Second.Normal, 1e-4f);
            Assert.Equal(0f, Vector4.Distance(pair.First.Color.ToVector4(), pair.Second.Color.ToVector4()), 1e-4f);
        });
    });

    [Fact]
    public void The_same_solid_is_written_as_the_same_bytes()
    {
        Assert.Equal(Bake(), Bake());

        static byte[] Bake() => GltfWriter.Write(new ModelPart("Ball", Solids.Sphere(1f).Gradient("ff0000", "0000ff")));
    }
}
