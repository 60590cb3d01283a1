namespace Halden.Engine;

/// <summary>Fewer triangles over the same vertices, for drawing a mesh where it is small.</summary>
/// <param name="Error">About how far the surface has moved, in the mesh's own space.</param>
public sealed record Reduction(int[] Indices, float Error);
