namespace Halden.Engine;

/// <summary>Fewer triangles over the same vertices, for drawing a mesh where it is small.</summary>
/// <param name="Error">
/// About how far the surface, or the outline of a patch of one colour such as a letter, has moved, in the mesh's own space.
/// </param>
public sealed record Reduction(int[] Indices, float Error);
