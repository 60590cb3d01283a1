/*
 * Collects quad corners in an array and sends them to the GPU as one indexed triangle draw. The
 * constructor fixes the indices and vertex layout once; AddCorner then appends, and Draw uploads
 * what was gathered and empties the batch. Callers add whole quads, check IsFull before each, and
 * set up program, texture and blending before Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering;

/// <summary>Gathers quads and draws them in one call.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// In quads. At four corners each, the highest index is 1023 * 4 + 3 = 4095; beyond 16384 quads
    /// the ushort indices would wrap.
    /// </summary>
    private const int Capacity = 1024;
    private const int IndicesPerQuad = 6;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly Corner[] corners = new Corner[Capacity * UiMesh.Corners];
    private int count;

    public QuadBatch(GL gl)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        int[] triangles = [0, 1, 2, 0, 2, 3];
        // Quad 1 gets 4, 5, 6, 4, 6, 7.
        ushort[] indices =
            [.. Enumerable.Range(0, Capacity).SelectMany(quad => triangles.Select(i => (ushort)((quad * UiMesh.Corners) + i)))];
        gl.BindVertexArray(layout);
        // The bound vertex array records this binding, so Draw needn't bind the indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Describe(0, 2, nameof(Corner.Position));
        Describe(1, 2, nameof(Corner.Uv));
        Describe(2, 4, nameof(Corner.Color));
        gl.BindVertexArray(0);
    }

    public bool IsEmpty => count == 0;

    public bool IsFull => count == corners.Length;

    /// <param name="position">In clip space.</param>
    /// <param name="color">With straight alpha.</param>
    public void AddCorner(Vector2 position, Vector2 uv, Color color)
    {
        // Premultiplied to suit the renderer's One, OneMinusSrcAlpha blending: (1, 0.5, 0, 0.5)
        // becomes (0.5, 0.25, 0, 0.5).
        var channels = Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One);
        corners[count++] = new Corner { Position = position, Uv = uv, Color = (channels with { W = 1f }) * channels.W };
    }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count / UiMesh.Corners * IndicesPerQuad), DrawElementsType.UnsignedShort, null);
        gl.BindVertexArray(0);
        count = 0;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Describe(uint attribute, int floats, string field)
    {
        gl.EnableVertexAttribArray(attribute);
        // Captures the buffer bound to ArrayBuffer at this moment, so vertexBuffer must be bound
        // before.
        gl.VertexAttribPointer(
            attribute, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), Marshal.OffsetOf<Corner>(field));
    }

    /// <summary>
    /// Uploaded as it lies in memory; a changed field needs its float count changed in the
    /// constructor's Describe calls.
    /// </summary>
    private struct Corner
    {
        public Vector2 Position;
        public Vector2 Uv;
        public Vector4 Color;
    }
}
