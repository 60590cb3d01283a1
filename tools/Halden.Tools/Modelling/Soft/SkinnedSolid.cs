namespace Halden.Tools.Modelling.Soft;

/// <summary>A solid that follows bones and can swell into a second shape of the same triangles.</summary>
/// <param name="Pulls">For each vertex, shares that add up to 1.</param>
public sealed record SkinnedSolid(Solid Rest, Solid Swollen, IReadOnlyList<Pull[]> Pulls)
{
    public static SkinnedSolid Empty { get; } = new(Solid.Empty, Solid.Empty, []);

    public bool Swells => !Rest.Vertices.SequenceEqual(Swollen.Vertices);

    /// <summary>A stiff piece that moves with one bone.</summary>
    public static SkinnedSolid On(string bone, Solid solid) =>
        new(solid, solid, [.. solid.Vertices.Select(_ => new Pull[] { new(bone, 1f) })]);

    public static SkinnedSolid operator +(SkinnedSolid a, SkinnedSolid b) =>
        new(a.Rest + b.Rest, a.Swollen + b.Swollen, [.. a.Pulls, .. b.Pulls]);

    public static SkinnedSolid Merge(IEnumerable<SkinnedSolid> pieces) => pieces.Aggregate(Empty, (all, piece) => all + piece);

    /// <summary>This piece of the right side, and its mirror image on the twin bones.</summary>
    public SkinnedSolid BothSides() => new(
        Rest.BothSides(),
        Swollen.BothSides(),
        [.. Pulls, .. Pulls.Select(pulls => Array.ConvertAll(pulls, pull => pull with { Bone = Bone.Twin(pull.Bone) }))]);

    /// <summary>Changes both shapes alike.</summary>
    public SkinnedSolid Select(Func<Vertex, Vertex> change) =>
        this with { Rest = Rest.Select(change), Swollen = Swollen.Select(change) };

    /// <summary>The shape part of the way from rest (0) to swollen (1).</summary>
    public Solid At(float swell) => new(
        [.. Rest.Vertices.Zip(Swollen.Vertices, (rest, swollen) => rest with
        {
            Position = Vector3.Lerp(rest.Position, swollen.Position, swell),
            Normal = Vector3.Lerp(rest.Normal, swollen.Normal, swell).Normalized,
        })],
        Rest.Indices);

    /// <summary>Some of the triangles, with texture coordinates for the vertices that they use.</summary>
    public SkinnedSolid Piece(IEnumerable<Triangle> triangles, Func<int, Vector2> uvOf)
    {
        int[] corners = [.. triangles.SelectMany(triangle => triangle.Corners)];
        int[] kept = [.. corners.Distinct().Order()];
        int[] indices = Array.ConvertAll(corners, corner => Array.BinarySearch(kept, corner));
        return new SkinnedSolid(From(Rest), From(Swollen), [.. kept.Select(vertex => Pulls[vertex])]);

        Solid From(Solid whole) => new([.. kept.Select(vertex => whole.Vertices[vertex] with { Uv = uvOf(vertex) })], indices);
    }
}
