using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>The GPU's copy of a mesh, laid out as Instance.glsl expects.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint VertexAttributes = 4;
    private const uint MatrixRows = 3;

    private readonly GL gl;
    private readonly Mesh source;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint matrices;
    private int uploadedVersion = -1;
    private Reduction[] reductions = [];

    public GpuMesh(GL gl, Mesh source)
    {
        (this.gl, this.source) = (gl, source);
        (layout, vertices, indices, matrices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        ReadOnlySpan<int> floats = [3, 3, 4, 2];
        for (int i = 0, offset = 0; i < floats.Length; offset += floats[i++] * sizeof(float))
        {
            gl.VertexAttribPointer((uint)i, floats[i], VertexAttribPointerType.Float, false, (uint)sizeof(MeshVertex), offset);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, matrices);
        for (int row = 0; row < MatrixRows; row++)
        {
            gl.VertexAttribPointer(
                VertexAttributes + (uint)row, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Matrix4x4), row * sizeof(Vector4));
        }

        for (uint i = 0; i < VertexAttributes + MatrixRows; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, i < VertexAttributes ? 0u : 1u);
        }
    }

    /// <summary>Uploads whatever has changed.</summary>
    public void Refresh()
    {
        bool changed = uploadedVersion != source.Version;
        var usage = changed && uploadedVersion >= 0 ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        if (changed)
        {
            uploadedVersion = source.Version;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, source.Vertices, usage);
        }

        // A mesh with reductions only ever moves its vertices.
        var latest = source.Reductions;
        if (latest != reductions || (changed && latest.Length == 0))
        {
            reductions = latest;
            UploadIndices(usage);
        }
    }

    /// <summary>The stretch of indices that draws a part with the fewest triangles and no more than a given error.</summary>
    public (int Start, int Count) StretchFor(int part, float tolerance)
    {
        var stretch = source.GetPart(part);
        for (int i = 0; i < reductions.Length && reductions[i].Error <= tolerance; i++)
        {
            stretch = (stretch.Start + stretch.Count, reductions[i].Indices.Length);
        }

        return stretch;
    }

    /// <summary>Draws a stretch of the indices once for each of some matrices.</summary>
    /// <param name="toWorld">Transposed, as Instance.glsl reads their rows.</param>
    public void Draw((int Start, int Count) stretch, ReadOnlySpan<Matrix4x4> toWorld)
    {
        // The matrices go into the mesh's own buffer, so that its vertex layout never changes after it is made. A driver
        // may treat a layout that keeps changing as another kind of input, and compile every vertex shader again for it,
        // in the middle of play.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, matrices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, toWorld, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)stretch.Count, DrawElementsType.UnsignedInt,
            (void*)(stretch.Start * sizeof(int)), (uint)toWorld.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
        gl.DeleteBuffer(matrices);
    }

    private void UploadIndices(BufferUsageARB usage)
    {
        var all = reductions.Length == 0 ? source.Indices : [.. source.Indices, .. reductions.SelectMany(reduction => reduction.Indices)];
        gl.BindVertexArray(layout);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, all, usage);
    }
}
