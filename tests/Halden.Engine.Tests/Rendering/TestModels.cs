/*
 * Builds GLB files in memory, so that tests know the corners, colours and bones they import. Arm
 * and Sign create a glTF model, turn arrays into accessors through Values and return the written
 * bytes; Import then hands such bytes to the asset importer under one fixed path. Sign gathers its
 * surfaces in four shared lists, which must be complete before the accessors copy them.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Halden.Engine.Tests.Rendering;

/// <summary>Small glTF files, built with the format's own library and in its right-handed space.</summary>
internal static class TestModels
{
    /// <summary>A triangle on a root bone. Its top corner follows a second bone, and its morph target lifts that corner by 1.</summary>
    public static byte[] Arm()
    {
        var model = ModelRoot.CreateModel();
        var mesh = model.CreateMesh();
        var triangle = mesh.CreatePrimitive();
        triangle.SetVertexAccessor("POSITION", Values<Vector3>(model, AttributeFormat.Float3, [default, new(-1f, 2f, 0f), -Vector3.UnitX]));
        triangle.SetVertexAccessor("NORMAL", Values(model, AttributeFormat.Float3, [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ]));
        // Each int fills one element of four bytes, so 1 is stored as the joints 1, 0, 0, 0 in
        // little-endian order; the weights below give everything to the first of them.
        triangle.SetVertexAccessor("JOINTS_0", Values(model, new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE), [0, 1, 0]));
        triangle.SetVertexAccessor("WEIGHTS_0", Values(model, AttributeFormat.Float4, [Vector4.UnitX, Vector4.UnitX, Vector4.UnitX]));
        var lift = Values(model, AttributeFormat.Float3, [default, Vector3.UnitY, default]);
        triangle.SetMorphTargetAccessors(0, new Dictionary<string, Accessor> { ["POSITION"] = lift });

        var root = model.UseScene(0).CreateNode("Root");
        var tip = root.CreateNode("Tip");
        tip.LocalMatrix = Matrix4x4.CreateTranslation(-1f, 1f, 0f);
        var skin = model.UseScene(0).CreateNode("Skin");
        (skin.Mesh, skin.Skin) = (mesh, model.CreateSkin());
        // The order gives the joint numbers used above, root 0 and tip 1. Binding takes the rest
        // pose from the nodes' present places, so the tip has to be moved before this.
        skin.Skin.BindJoints(root, tip);
        return [.. model.WriteGLB()];
    }

    /// <summary>
    /// A sign: a violet board 4 wide and 1 high that bends back to its sides, with a white stripe along it and eight cream
    /// strokes under that, closed tubes with rounded ends like a word's. The stripe and the strokes are
    /// <paramref name="width"/> across.
    /// </summary>
    public static byte[] Sign(float width)
    {
        var (positions, normals, colors, indices) = (new List<Vector3>(), new List<Vector3>(), new List<Vector4>(), new List<int>());
        Sheet(16, 4, (i, j) => Board(i / 4f - 2f, (j / 4f) - 0.5f, 0f), Vector4.Create(0.6f, 0.42f, 0.95f, 1f));
        Sheet(16, 1, (i, j) => Board(i / 4f - 2f, 0.3f + ((j - 0.5f) * width), 0.02f), Vector4.One);
        for (int stroke = 0; stroke < 8; stroke++)
        {
            float x = (stroke / 2f) - 1.75f, radius = width / 2f;
            var axis = Board(x, -0.2f, 0.02f + radius).Position;
            // Seven points go round in steps of 60 degrees, the last on top of the first, which
            // closes the tube without sharing vertices across the seam.
            Sheet(6, 3, (i, j) => Around(axis, i * MathF.PI / 3f, j, radius), Vector4.Create(1f, 0.96f, 0.9f, 1f));
        }

        var model = ModelRoot.CreateModel();
        var primitive = model.CreateMesh().CreatePrimitive();
        primitive.SetVertexAccessor("POSITION", Values(model, AttributeFormat.Float3, positions.ToArray()));
        primitive.SetVertexAccessor("NORMAL", Values(model, AttributeFormat.Float3, normals.ToArray()));
        primitive.SetVertexAccessor("COLOR_0", Values(model, AttributeFormat.Float4, colors.ToArray()));
        var order = model.CreateAccessor();
        var view = model.UseBufferView(MemoryMarshal.AsBytes(indices.ToArray().AsSpan()).ToArray(), target: BufferMode.ELEMENT_ARRAY_BUFFER);
        order.SetIndexData(view, 0, indices.Count, IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(order);
        model.UseScene(0).CreateNode("Sign").Mesh = primitive.LogicalParent;
        return [.. model.WriteGLB()];

        // The board curves back by 0.1 * x * x, so its sides at x = -2 and 2 lie 0.4 behind the
        // middle. The normal follows from that slope: (0.2x, 0, 1), made unit length.
        static (Vector3 Position, Vector3 Normal) Board(float x, float y, float lift) =>
            (new Vector3(x, y, lift - (0.1f * x * x)), Vector3.Normalize(new Vector3(0.2f * x, 0f, 1f)));

        // A ring of the stroke, or the tip of one of its ends.
        static (Vector3 Position, Vector3 Normal) Around(Vector3 axis, float turn, int ring, float radius)
        {
            var round = new Vector3(MathF.Cos(turn), 0f, MathF.Sin(turn));
            float y = ring switch { 0 => -0.15f - radius, 1 => -0.15f, 2 => 0.15f, _ => 0.15f + radius };
            // At a tip the turn is ignored, so the whole ring falls on one point and half the
            // triangles of that end row have no area.
            return ring is 0 or 3 ? (axis + (y * Vector3.UnitY), MathF.Sign(y) * Vector3.UnitY) : (axis + (y * Vector3.UnitY) + (round * radius), round);
        }

        void Sheet(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> at, Vector4 color)
        {
            // Taken before any point is added, so this sheet's indices start at its own vertices
            // and not at those of earlier sheets.
            int first = positions.Count;
            for (int j = 0; j <= rows; j++)
            {
                for (int i = 0; i <= columns; i++)
                {
                    var (position, normal) = at(i, j);
                    positions.Add(position);
                    normals.Add(normal);
                    colors.Add(color);
                }
            }

            for (int j = 0; j < rows; j++)
            {
                for (int i = 0; i < columns; i++)
                {
                    // In the board, with 17 points a row, column 2 of row 1 gives 0 + 17 + 2 = 19
                    // and the triangles 19, 20, 36 and 20, 37, 36.
                    int corner = first + (j * (columns + 1)) + i;
                    indices.AddRange([corner, corner + 1, corner + columns + 1, corner + 1, corner + columns + 2, corner + columns + 1]);
                }
            }
        }
    }

    public static T? Import<T>(byte[] file)
        where T : EngineObject => (T?)Assets.Import(new AssetFile("Models/Test.glb", file), typeof(T));

    /// <summary>
    /// The count is that of the array and not of its bytes, so one T must fill exactly one element
    /// of the format, as a 12-byte Vector3 does for Float3.
    /// </summary>
    private static Accessor Values<T>(ModelRoot model, AttributeFormat format, T[] values)
        where T : struct
    {
        var accessor = model.CreateAccessor();
        var view = model.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: BufferMode.ARRAY_BUFFER);
        accessor.SetVertexData(view, 0, values.Length, format);
        return accessor;
    }
}
