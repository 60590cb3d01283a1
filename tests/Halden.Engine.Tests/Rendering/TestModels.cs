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
        triangle.SetVertexAccessor("POSITION", Values<Vector3>(AttributeFormat.Float3, [default, new(-1f, 2f, 0f), -Vector3.UnitX]));
        triangle.SetVertexAccessor("NORMAL", Values(AttributeFormat.Float3, [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ]));
        triangle.SetVertexAccessor("JOINTS_0", Values(new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE), [0, 1, 0]));
        triangle.SetVertexAccessor("WEIGHTS_0", Values(AttributeFormat.Float4, [Vector4.UnitX, Vector4.UnitX, Vector4.UnitX]));
        var lift = Values(AttributeFormat.Float3, [default, Vector3.UnitY, default]);
        triangle.SetMorphTargetAccessors(0, new Dictionary<string, Accessor> { ["POSITION"] = lift });

        var root = model.UseScene(0).CreateNode("Root");
        var tip = root.CreateNode("Tip");
        tip.LocalMatrix = Matrix4x4.CreateTranslation(-1f, 1f, 0f);
        var skin = model.UseScene(0).CreateNode("Skin");
        (skin.Mesh, skin.Skin) = (mesh, model.CreateSkin());
        skin.Skin.BindJoints(root, tip);
        return [.. model.WriteGLB()];

        Accessor Values<T>(AttributeFormat format, T[] values)
            where T : struct
        {
            var accessor = model.CreateAccessor();
            var view = model.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: BufferMode.ARRAY_BUFFER);
            accessor.SetVertexData(view, 0, values.Length, format);
            return accessor;
        }
    }

    public static T? Import<T>(byte[] file)
        where T : EngineObject => (T?)Assets.Import(new AssetFile("Models/Test.glb", file), typeof(T));
}
