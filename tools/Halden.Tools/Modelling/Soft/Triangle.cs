namespace Halden.Tools.Modelling.Soft;

/// <summary>Three vertex indices, in the order for which (B - A) × (C - A) points outwards.</summary>
public readonly record struct Triangle(int A, int B, int C)
{
    public int[] Corners => [A, B, C];

    public static Triangle[] AllOf(Solid solid) =>
        [.. solid.Indices.Chunk(3).Select(corners => new Triangle(corners[0], corners[1], corners[2]))];

    public bool Has(int vertex) => A == vertex || B == vertex || C == vertex;

    public Triangle Renumbered(Func<int, int> number) => new(number(A), number(B), number(C));

    /// <summary>The same triangle, listed from one of its corners.</summary>
    public Triangle From(int corner) => corner == A ? this : corner == B ? new(B, C, A) : new(C, A, B);

    /// <summary>The outward direction, twice as long as the area.</summary>
    public Vector3 Facing(Func<int, Vector3> position) => Vector3.Cross(position(B) - position(A), position(C) - position(A));
}
