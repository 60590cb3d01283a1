namespace Halden.Tools.Modelling;

public sealed partial class Solid
{
    public Solid Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Solid Move(Vector3 offset) => Select(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Turns about the origin by Euler angles in degrees.</summary>
    public Solid Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    public Solid Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns about the origin so that what pointed up points along <paramref name="direction"/>.</summary>
    public Solid Aim(Vector3 direction) => Turn(Quaternion.Looking(direction) * Quaternion.Euler(90f, 0f, 0f));

    public Solid Scale(float factor) => Scale(factor, factor, factor);

    public Solid Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Solid Transform(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
        {
            throw new ArgumentException("The transformation flattens the solid.", nameof(matrix));
        }

        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
        });
        return matrix.GetDeterminant() < 0f ? moved.Rewound() : moved;
    }

    /// <summary>This solid and its mirror image across x = 0.</summary>
    public Solid BothSides() => this + Scale(-1f, 1f, 1f);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Solid Around(int count) => Many(count, i => Turn(0f, 360f * i / count, 0f));

    public Solid Repeat(int count, Vector3 step) => Many(count, i => Move(step * i));

    /// <summary>The same surface, seen from the other side.</summary>
    public Solid InsideOut() => Select(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Moves every corner freely and shades the result afresh.</summary>
    public Solid Warp(Func<Vector3, Vector3> move, float creaseDegrees = DefaultCrease) =>
        Select(vertex => vertex with { Position = move(vertex.Position) }).Smooth(creaseDegrees);

    private Solid Rewound() => new(Vertices, [.. Indices.Chunk(3).SelectMany(corners => corners.Reverse())]);
}
