/*
 * Turns trees of model parts into the bytes of a GLB file. Writing parts makes a model with one
 * scene, adds a node for each part and, below it, its children, and then serialises the whole.
 * Meshes, attributes and indices all go into the ModelRoot that is passed along, so callers can
 * also build a model piece by piece and write it at the end. Positions, normals, offsets and
 * triangle order are mirrored in separate places that must stay in step.
 */
using SharpGLTF.Schema2;
using GltfMesh = SharpGLTF.Schema2.Mesh;

namespace Halden.Tools.Modelling;

/// <summary>Writes solids as binary glTF, which is right-handed: x and the winding are mirrored on the way out.</summary>
public static class GltfWriter
{
    public static byte[] Write(params IEnumerable<ModelPart> parts)
    {
        var model = ModelRoot.CreateModel();
        var scene = model.UseScene(0);
        foreach (var part in parts)
        {
            AddPart(model, scene, part);
        }

        return Write(model);
    }

    public static byte[] Write(ModelRoot model)
    {
        model.Asset.Generator = "Halden Run bake";
        return [.. model.WriteGLB()];
    }

    /// <summary>Adds a mesh of one primitive that keeps the order of the solid's vertices, so more attributes can be added.</summary>
    public static GltfMesh AddMesh(ModelRoot model, string name, Solid solid)
    {
        var mesh = model.CreateMesh(name);
        var primitive = mesh.CreatePrimitive();
        var vertices = solid.Vertices;
        primitive.SetVertexAccessor("POSITION", AddAttribute(model, vertices.Select(v => Mirror(v.Position)), DimensionType.VEC3));
        primitive.SetVertexAccessor("NORMAL", AddAttribute(model, vertices.Select(v => Mirror(UnitNormal(v))), DimensionType.VEC3));
        var colors = AddAttribute(model, vertices.Select(v => Pack(v.Color)), DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, true);
        primitive.SetVertexAccessor("COLOR_0", colors);
        // One vertex with a non-zero Uv is enough to write them all, since a primitive's
        // attributes must have equal counts.
        if (vertices.Any(vertex => vertex.Uv != Vector2.Zero))
        {
            primitive.SetVertexAccessor("TEXCOORD_0", AddAttribute(model, vertices.Select(v => v.Uv), DimensionType.VEC2));
        }

        primitive.SetIndexAccessor(AddIndices(model, solid));
        return mesh;
    }

    /// <summary>Adds one value for each vertex, laid out in memory as the dimensions and the encoding say.</summary>
    public static Accessor AddAttribute<T>(
        ModelRoot model, IEnumerable<T> values, DimensionType dimensions,
        EncodingType encoding = EncodingType.FLOAT, bool normalized = false)
        where T : struct
    {
        // The size of T must match the format: a packed uint, for example, fills a VEC4 of
        // unsigned bytes.
        T[] items = [.. values];
        var accessor = model.CreateAccessor();
        var view = model.UseBufferView(Bytes(items), target: BufferMode.ARRAY_BUFFER);
        accessor.SetVertexData(view, 0, items.Length, new SharpGLTF.Memory.AttributeFormat(dimensions, encoding, normalized));
        return accessor;
    }

    public static Vector3 Mirror(Vector3 vector) => vector.WithX(-vector.X);

    /// <summary>
    /// Mirroring x reverses turns about y and z but not about x, so 90° about y becomes -90°.
    /// </summary>
    public static Quaternion Mirror(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    private static void AddPart(ModelRoot model, IVisualNodeContainer parent, ModelPart part)
    {
        var node = parent.CreateNode(part.Name);
        node.LocalMatrix = Matrix4x4.CreateTranslation(Mirror(part.At));
        // A part without a solid still gets its node, which carries the offset for its children.
        if (part.Solid != null)
        {
            node.Mesh = AddMesh(model, part.Name, part.Solid);
        }

        foreach (var child in part.Children)
        {
            AddPart(model, node, child);
        }
    }

    private static Accessor AddIndices(ModelRoot model, Solid solid)
    {
        // Corners 0, 1, 2 become 0, 2, 1, because mirroring alone would turn each face inside out.
        // A count that isn't a multiple of three throws here.
        int[] indices = [.. solid.Indices.Chunk(3).SelectMany(corners => new[] { corners[0], corners[2], corners[1] })];
        // With 65,534 vertices the highest index is 65,533; from 65,535 vertices on, indices take
        // 32 bits. So 65,535, which glTF forbids as a 16-bit index, never occurs.
        bool isSmall = solid.Vertices.Count < ushort.MaxValue;
        byte[] bytes = isSmall ? Bytes(Array.ConvertAll(indices, index => (ushort)index)) : Bytes(indices);
        var accessor = model.CreateAccessor();
        var view = model.UseBufferView(bytes, target: BufferMode.ELEMENT_ARRAY_BUFFER);
        accessor.SetIndexData(view, 0, indices.Length, isSmall ? IndexEncodingType.UNSIGNED_SHORT : IndexEncodingType.UNSIGNED_INT);
        return accessor;
    }

    // The format forbids the zero normal that a sliver of a triangle is left with.
    private static Vector3 UnitNormal(Vertex vertex) => vertex.Normal == Vector3.Zero ? Vector3.Up : vertex.Normal.Normalized;

    private static uint Pack(Color color)
    {
        // Clamping first keeps each level within its byte. (1, 0.5, 0, 1) gives 255, 128, 0, 255,
        // packed as 0xFF0080FF, which little-endian memory holds in X, Y, Z, W order.
        var levels = Vector4.Round(Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One) * byte.MaxValue);
        return (uint)levels.X | ((uint)levels.Y << 8) | ((uint)levels.Z << 16) | ((uint)levels.W << 24);
    }

    private static byte[] Bytes<T>(T[] items)
        where T : struct => System.Runtime.InteropServices.MemoryMarshal.AsBytes(items.AsSpan()).ToArray();
}
