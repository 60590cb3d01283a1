using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>The objects of one pass. They are drawn by rank, and neighbours of one batch as instances of one call.</summary>
internal sealed class DrawList(GL gl)
{
    // A software rasteriser starts on the pixels only at a flush, and does them on other threads than the vertices.
    private const int IndicesPerFlush = 24_000;

    private readonly List<(Batch Batch, Matrix4x4 ToWorld)> items = [];
    private readonly List<(float OfBatch, int Batch, float Own)> ranks = [];
    private readonly List<int> order = [];
    private readonly List<Matrix4x4> matrices = [];
    private readonly Dictionary<Batch, (float Rank, int First)> batches = [];

    public bool IsEmpty => items.Count == 0;

    public void Clear()
    {
        items.Clear();
        ranks.Clear();
        order.Clear();
        batches.Clear();
    }

    public void Add(in Batch batch, in Matrix4x4 toWorld, float rank)
    {
        order.Add(items.Count);
        ranks.Add((rank, items.Count, rank));
        items.Add((batch, toWorld));
    }

    /// <summary>Adds an object that is drawn together with all of its batch, at the lowest rank among them.</summary>
    public void AddTogether(in Batch batch, in Matrix4x4 toWorld, float rank)
    {
        var (lowest, first) = batches.GetValueOrDefault(batch, (rank, items.Count));
        batches[batch] = (MathF.Min(rank, lowest), first);
        Add(batch, toWorld, rank);
    }

    public void Draw(Action<Material>? useMaterial = null)
    {
        Sort();
        var toWorld = CollectionsMarshal.AsSpan(matrices);

        Material? inUse = null;
        int unflushed = 0;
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
            batch.Mesh.Draw(batch.Stretch, toWorld[first..end]);
            if ((unflushed += batch.Stretch.Count * (end - first)) > IndicesPerFlush)
            {
                unflushed = 0;
                gl.Flush();
            }
        }

        gl.Disable(EnableCap.CullFace);
    }

    private void Sort()
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (batches.TryGetValue(items[i].Batch, out var batch))
            {
                ranks[i] = (batch.Rank, batch.First, ranks[i].Own);
            }
        }

        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(order));
        matrices.Clear();
        foreach (int index in order)
        {
            matrices.Add(Matrix4x4.Transpose(items[index].ToWorld));
        }
    }
}
