namespace Halden.Tools.Modelling.Soft;

/// <summary>Closed triangles that share their points, on their way to becoming a blob's skin.</summary>
internal sealed record Surface(IReadOnlyList<Vector3> Points, IReadOnlyList<Triangle> Triangles);
