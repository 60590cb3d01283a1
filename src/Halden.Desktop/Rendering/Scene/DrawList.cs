using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>The objects of one pass. They are drawn by rank, and neighbours of one batch as instances of one call.</summary>
internal sealed class DrawList(GL gl) : IDisposable
{
    private readonly uint buffer = gl.GenBuffer();
    private readonly List<(Batch Batch, Matrix4x4 ToWorld)> items = [];
    private readonly List<float> ranks = [];
    private readonly List<int> order = [];
    private readonly List<Matrix4x4> matrices = [];
    private readonly Dictionary<Batch, float> batchRanks = [];

    public bool IsEmpty => items.Count == 0;

    public void Clear()
    {
        items.Clear();
        ranks.Clear();
        order.Clear();
        batchRanks.Clear();
    }

    public void Add(in Batch batch, in Matrix4x4 toWorld, float rank)
    {
        order.Add(items.Count);
        items.Add((batch, toWorld));
        ranks.Add(rank);
    }

    /// <summary>Adds an object that is drawn together with all of its batch, at the lowest rank among them.</summary>
    public void AddTogether(in Batch batch, in Matrix4x4 toWorld, float rank)
    {
        Add(batch, toWorld, rank);
        batchRanks[batch] = MathF.Min(rank, batchRanks.GetValueOrDefault(batch, rank));
    }

    public void Draw(Action<Material>? useMaterial = null)
    {
        Sort();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Matrix4x4>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(matrices), BufferUsageARB.StreamDraw);

        Material? inUse = null;
        for (int first = 0, end = 0; first < order.Count; first = end)
        {
            var batch = items[order[first]].Batch;
            while (end < order.Count && items[order[end]].Batch == batch)
            {
                end++;
            }

            if (inUse != batch.Material)
            {
                useMaterial?.Invoke(inUse = batch.Material);
            }

            gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.Switch(EnableCap.CullFace, batch.Material.Shader == Halden.Engine.Shader.Toy && !batch.Material.TwoSided);
            batch.Mesh.Draw(batch.Stretch, first, end - first);
        }

        gl.Disable(EnableCap.CullFace);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    private void Sort()
    {
        for (int i = 0; i < items.Count; i++)
        {
            ranks[i] = batchRanks.GetValueOrDefault(items[i].Batch, ranks[i]);
        }

        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(order));
        matrices.Clear();
        foreach (int index in order)
        {
            matrices.Add(Matrix4x4.Transpose(items[index].ToWorld));
        }
    }
}
