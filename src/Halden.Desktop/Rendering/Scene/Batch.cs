namespace Halden.Desktop.Rendering.Scene;

/// <summary>What objects must have in common to be drawn by one call.</summary>
/// <param name="Stretch">Which of the mesh's indices are drawn.</param>
/// <param name="Mirrored">A negative scale has turned the triangles inside out.</param>
internal readonly record struct Batch(GpuMesh Mesh, (int Start, int Count) Stretch, Material Material, bool Mirrored);
