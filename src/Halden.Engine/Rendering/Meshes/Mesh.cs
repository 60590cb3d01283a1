using System.Runtime.InteropServices;

namespace Halden.Engine;

/// <summary>
/// Triangles, from a model or made at run time. A face's corners run clockwise as seen from its front. Filling a mesh again
/// reuses its memory; call <see cref="Apply"/> when it is whole.
/// </summary>
public sealed class Mesh : EngineObject
{
    // One mesh at a time: a new level would otherwise take every core from the drawing.
    private static readonly TaskFactory Reducers = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<int> partStarts = [0];
    private Task<Reduction[]>? reducing;

    public Span<MeshVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Each part is drawn with the renderer's material of the same number, or else with its last.</summary>
    public int PartCount => partStarts.Count;

    /// <summary>In the mesh's own space, as of the last <see cref="Apply"/>.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every <see cref="Apply"/>, so that a renderer knows when to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Ever coarser versions of a model of one part. The first call sets a worker on them, and there are none until it is
    /// done. A mesh that was made at run time never has any.
    /// </summary>
    public Reduction[] Reductions
    {
        get
        {
            reducing ??= Model is { PartCount: 1 } ? Model.StartReducing() : null;
#pragma warning disable RS0030 // Read only once the task has succeeded, so it never blocks.
            return reducing is { IsCompletedSuccessfully: true } ? reducing.Result : [];
#pragma warning restore RS0030
        }
    }

    /// <summary>The model that has the same triangles: the mesh itself when it came from a file, or the one it is a pose of.</summary>
    internal Mesh? Model { get; set; }

    internal Skin? Skin { get; set; }

    internal MorphTarget[] Morphs { get; set; } = [];

    /// <summary>The stretch of <see cref="Indices"/> that makes up a part.</summary>
    public (int Start, int Count) GetPart(int part) =>
        (partStarts[part], (part + 1 < PartCount ? partStarts[part + 1] : indices.Count) - partStarts[part]);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        (Model, reducing) = (null, null);
        partStarts.RemoveRange(1, PartCount - 1);
    }

    /// <summary>Returns the vertex's index.</summary>
    public int AddVertex(in MeshVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>Adds a rectangle that shows the whole texture. Its half sides point right and up as seen from its front.</summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var normal = Vector3.Cross(up, right).Normalized;
        int first = AddVertex(new MeshVertex(center - right + up, normal, color, Vector2.Zero));
        AddVertex(new MeshVertex(center + right + up, normal, color, Vector2.UnitX));
        AddVertex(new MeshVertex(center + right - up, normal, color, Vector2.One));
        AddVertex(new MeshVertex(center - right - up, normal, color, Vector2.UnitY));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>The triangles added from here on belong to a new part.</summary>
    public void StartPart()
    {
        if (indices.Count > partStarts[^1])
        {
            partStarts.Add(indices.Count);
        }
    }

    public void Apply()
    {
        var start = vertices.Count > 0 ? vertices[0].Position : Vector3.Zero;
        var bounds = new Bounds(start, start);
        foreach (ref readonly var vertex in Vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
        Version++;
    }

    internal void CopyFrom(Mesh source)
    {
        Clear();
        vertices.AddRange(source.vertices);
        indices.AddRange(source.indices);
        partStarts.AddRange(CollectionsMarshal.AsSpan(source.partStarts)[1..]);
    }

    private Task<Reduction[]> StartReducing() => reducing ??= Reducers.StartNew(Reduce);

    private Reduction[] Reduce() => MeshReducer.Reduce(this);
}
