/*
 * Turns a binary glTF file into either one mesh or a template tree of scene objects with
 * renderers. Both ways parse the file and build meshes through Convert, which gathers the parts,
 * morphs and skin. A template takes two passes over the nodes: the first makes the transforms and
 * records them, the second hangs renderers on them and looks up bones in that record. Positions,
 * normals, offsets, rotations, bind matrices and triangle order must all be mirrored alike, or
 * they no longer fit together.
 */
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Halden.Engine;

/// <summary>Reads binary glTF. That format is right-handed, so everything is mirrored in x on the way in.</summary>
internal sealed class ModelReader
{
    private static readonly Vector3 Mirror = new(-1f, 1f, 1f);
    private static readonly Matrix4x4 MirrorMatrix = Matrix4x4.CreateScale(Mirror);

    private readonly Dictionary<Gltf.Node, Transform> nodes = [];
    /// <summary>
    /// The skin is part of the key because Convert builds it into the mesh; nodes that share both
    /// share one mesh.
    /// </summary>
    private readonly Dictionary<(Gltf.Mesh, Gltf.Skin?), Mesh> meshes = [];

    /// <summary>The first mesh of the file.</summary>
    public static Mesh ReadMesh(AssetFile file)
    {
        var model = Parse(file);
        var first = (model.LogicalMeshes.Count > 0 ? model.LogicalMeshes[0] : null) ?? throw new InvalidDataException("The model has no mesh.");
        // A mesh doesn't name its skin, so the skin comes from the first node that shows the mesh.
        return Convert(first, model.LogicalNodes.FirstOrDefault(node => node.Mesh == first)?.Skin);
    }

    /// <summary>A root with the file's nodes below it.</summary>
    public static SceneObject ReadTemplate(AssetFile file)
    {
        var model = Parse(file);
        var reader = new ModelReader();
        var root = SceneObject.CreateTemplate(file.Name);
        foreach (var node in model.LogicalNodes.Where(node => node.VisualParent == null))
        {
            reader.AddNode(node, root.Transform);
        }

        // Waits until all nodes have transforms, since a skin's joints may lie anywhere in the
        // tree.
        foreach (var node in model.LogicalNodes.Where(node => node.Mesh != null))
        {
            reader.AddRenderer(node);
        }

        return root;
    }

    // The library's validation takes longer than the reading; what could harm the renderer is checked here instead.
    private static Gltf.ModelRoot Parse(AssetFile file) =>
        Gltf.ModelRoot.ParseGLB(file.Bytes, new Gltf.ReadSettings { Validation = ValidationMode.Skip });

    private static Mesh Convert(Gltf.Mesh source, Gltf.Skin? skin)
    {
        var mesh = new Mesh { Name = source.Name ?? "" };
        foreach (var primitive in source.Primitives)
        {
            AddPart(mesh, primitive);
        }

        // Must come before the skin, whose constructor widens each bone's reach by these morphs.
        mesh.Morphs = [.. Enumerable.Range(0, source.Primitives[0].MorphTargetsCount).Select(target =>
            new MorphTarget(ReadOffsets(source, target, "POSITION"), ReadOffsets(source, target, "NORMAL")))];
        if (skin != null)
        {
            // Takes a mirrored point back to the file's space, into the bone's, and mirrors it
            // again; the mirror is its own inverse.
            var binds = Enumerable.Range(0, skin.JointsCount).Select(i => MirrorMatrix * skin.GetJoint(i).InverseBindMatrix * MirrorMatrix);
            mesh.Skin = new Skin(mesh, [.. source.Primitives.SelectMany(ReadInfluences)], [.. binds]);
        }

        mesh.Model = mesh;
        mesh.Apply();
        return mesh;
    }

    private static void AddPart(Mesh mesh, Gltf.MeshPrimitive primitive)
    {
        var positions = Require(primitive, "POSITION").AsVector3Array();
        var normals = Require(primitive, "NORMAL").AsVector3Array();
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        var uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        int first = mesh.Vertices.Length;
        for (int i = 0; i < positions.Count; i++)
        {
            var color = colors?[i] ?? Vector4.One;
            mesh.AddVertex(new MeshVertex(
                positions[i] * Mirror, normals[i] * Mirror, new Color(color.X, color.Y, color.Z, color.W), uvs?[i] ?? default));
        }

        // Adds nothing for the first primitive, as a mesh begins with one empty part.
        mesh.StartPart();
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
        {
            // As uint, a negative index becomes huge (-1 is 4294967295), so one comparison catches
            // both ends.
            if (Math.Max((uint)a, Math.Max((uint)b, (uint)c)) >= positions.Count)
            {
                throw new InvalidDataException("A triangle names a vertex that the mesh doesn't have.");
            }

            // Mirroring turns the sides' cross product against the normal, so b and c swap. With
            // corners (0,0,0), (1,0,0), (0,1,0) it would flip from +z to -z.
            mesh.AddTriangle(first + a, first + c, first + b);
        }
    }

    /// <summary>
    /// Runs through the primitives in the order AddPart does, so that entry i belongs to vertex i;
    /// a primitive without the attribute fills its places with zeros.
    /// </summary>
    private static Vector3[] ReadOffsets(Gltf.Mesh source, int target, string attribute) =>
    [
        .. source.Primitives.SelectMany(primitive =>
        {
            var offsets = primitive.GetMorphTargetAccessors(target).GetValueOrDefault(attribute)?.AsVector3Array();
            return EachVertex(primitive).Select(i => (offsets?[i] ?? Vector3.Zero) * Mirror);
        }),
    ];

    private static IEnumerable<Skin.Influence> ReadInfluences(Gltf.MeshPrimitive primitive)
    {
        var joints = Require(primitive, "JOINTS_0").AsVector4Array();
        var weights = Require(primitive, "WEIGHTS_0").AsVector4Array();
        foreach (int i in EachVertex(primitive))
        {
            var (bones, shares) = (joints[i], weights[i]);
            // Scales the weights to add up to 1, so (2, 1, 1, 0) becomes (0.5, 0.25, 0.25, 0). A
            // vertex without weight follows its first bone entirely.
            shares = Vector4.Sum(shares) is > 0f and var sum ? shares / sum : Vector4.UnitX;
            yield return new Skin.Influence((ushort)bones.X, (ushort)bones.Y, (ushort)bones.Z, (ushort)bones.W, shares);
        }
    }

    private static IEnumerable<int> EachVertex(Gltf.MeshPrimitive primitive) => Enumerable.Range(0, Require(primitive, "POSITION").Count);

    private static Gltf.Accessor Require(Gltf.MeshPrimitive primitive, string attribute) =>
        primitive.GetVertexAccessor(attribute) ?? throw new InvalidDataException($"A mesh has no {attribute}.");

    private void AddNode(Gltf.Node node, Transform parent)
    {
        var transform = new SceneObject(node.Name ?? $"Node{node.LogicalIndex}", parent).Transform;
        var local = node.LocalTransform.GetDecomposed();
        transform.LocalPosition = local.Translation * Mirror;
        // A mirror in x keeps turns about x and reverses those about y and z.
        transform.LocalRotation = local.Rotation with { Y = -local.Rotation.Y, Z = -local.Rotation.Z };
        transform.LocalScale = local.Scale;
        nodes.Add(node, transform);
        foreach (var child in node.VisualChildren)
        {
            AddNode(child, transform);
        }
    }

    private void AddRenderer(Gltf.Node node)
    {
        if (!meshes.TryGetValue((node.Mesh, node.Skin), out var mesh))
        {
            meshes[(node.Mesh, node.Skin)] = mesh = Convert(node.Mesh, node.Skin);
        }

        var owner = nodes[node].SceneObject;
        if (mesh is { Skin: null, Morphs: [] })
        {
            owner.AddComponent<MeshRenderer>().Mesh = mesh;
            return;
        }

        var renderer = owner.AddComponent<SkinnedMeshRenderer>();
        renderer.Mesh = mesh;
        // Keeps the skin's joint order, which the influences and bind matrices count by; a mesh
        // with only morphs gets no bones.
        renderer.Bones = [.. node.Skin?.Joints.Select(joint => nodes[joint]) ?? []];
    }
}
