/*
 * Builds a glTF model in which the meshes share one skin. Write first turns the bones into a node
 * tree with AddSkin, then gives each mesh its joint numbers and weights, and a morph target if it
 * swells. A bone's place in the list is its joint number, both in the skin and in the vertices, so
 * the two must use the same list in the same order.
 */
using SharpGLTF.Schema2;

namespace Halden.Tools.Modelling.Soft;

/// <summary>Writes skinned solids and the skeleton that they share as binary glTF.</summary>
public static class FigureWriter
{
    /// <param name="bones">Each after its parent.</param>
    public static byte[] Write(IReadOnlyList<Bone> bones, params IEnumerable<(string Name, SkinnedSolid Solid)> meshes)
    {
        var model = ModelRoot.CreateModel();
        var scene = model.UseScene(0);
        var skin = AddSkin(model, scene, bones);
        var numbers = bones.Index().ToDictionary(bone => bone.Item.Name, bone => bone.Index);
        foreach (var (name, solid) in meshes)
        {
            var node = scene.CreateNode(name);
            node.Mesh = GltfWriter.AddMesh(model, name, solid.Rest);
            AddPulls(model, node.Mesh.Primitives[0], solid.Pulls, numbers);
            if (solid.Swells)
            {
                AddMorph(model, node.Mesh.Primitives[0], solid);
            }

            node.Skin = skin;
        }

        return GltfWriter.Write(model);
    }

    private static SharpGLTF.Schema2.Skin AddSkin(ModelRoot model, SharpGLTF.Schema2.Scene scene, IReadOnlyList<Bone> bones)
    {
        Dictionary<string, (Bone Bone, Node Node)> joints = [];
        foreach (var bone in bones)
        {
            // The lookup throws if a parent hasn't been added yet, hence the required order of
            // bones.
            var node = bone.Parent == null ? scene.CreateNode(bone.Name) : joints[bone.Parent].Node.CreateNode(bone.Name);
            // Takes the joint into its parent's unsplayed frame. With a parent at (1, 2, 0)
            // splayed by 90 degrees, a child at (1, 1, 0) gets the offset (-1, 0, 0). The node
            // receives this translation without a rotation, which is why limbs hang straight at
            // rest.
            var offset = bone.Parent == null ? bone.At : Vector3.Transform(bone.At, joints[bone.Parent].Bone.FromModel);
            node.LocalMatrix = Matrix4x4.CreateTranslation(GltfWriter.Mirror(offset));
            joints.Add(bone.Name, (bone, node));
        }

        var mirror = Matrix4x4.CreateScale(GltfWriter.Mirror(Vector3.One));
        var skin = model.CreateSkin();
        // Read from left to right: undo the mirroring, go into the bone's frame, mirror again.
        // FromModel also takes out the splay that the nodes lack.
        skin.BindJoints([.. bones.Select(bone => (joints[bone.Name].Node, mirror * bone.FromModel * mirror))]);
        return skin;
    }

    private static void AddPulls(
        ModelRoot model, MeshPrimitive primitive, IReadOnlyList<Pull[]> pulls, Dictionary<string, int> numbers)
    {
        // Packs a byte per joint, the first pull lowest: bones 3 and 5 give 3 | 5 << 8 = 1283. A
        // number above 255 would spill into the next byte, and a fifth pull would wrap round onto
        // the first.
        var joints = pulls.Select(own =>
            own.Index().Aggregate(0, (bytes, pull) => bytes | (numbers[pull.Item.Bone] << (8 * pull.Index))));
        // Vector4 reads the first four values, so the three zeros fill up a vertex with a single
        // pull.
        var shares = pulls.Select(own => new Vector4([.. own.Select(pull => pull.Share), 0f, 0f, 0f]));
        primitive.SetVertexAccessor(
            "JOINTS_0", GltfWriter.AddAttribute(model, joints, DimensionType.VEC4, EncodingType.UNSIGNED_BYTE));
        primitive.SetVertexAccessor("WEIGHTS_0", GltfWriter.AddAttribute(model, shares, DimensionType.VEC4));
    }

    private static void AddMorph(ModelRoot model, MeshPrimitive primitive, SkinnedSolid solid)
    {
        primitive.SetMorphTargetAccessors(0, new Dictionary<string, Accessor>
        {
            ["POSITION"] = Offsets(vertex => vertex.Position),
            ["NORMAL"] = Offsets(vertex => vertex.Normal),
        });

        // Morph targets hold differences from the rest shape. Vertices are paired by index, so
        // both solids must list them in the same order.
        Accessor Offsets(Func<Vertex, Vector3> part) => GltfWriter.AddAttribute(
            model,
            solid.Rest.Vertices.Zip(solid.Swollen.Vertices, (rest, swollen) => GltfWriter.Mirror(part(swollen) - part(rest))),
            DimensionType.VEC3);
    }
}
