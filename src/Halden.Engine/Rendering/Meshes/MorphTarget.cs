namespace Halden.Engine;

/// <summary>How far each vertex of a mesh moves, and its normal changes, at full weight.</summary>
internal sealed record MorphTarget(Vector3[] Positions, Vector3[] Normals);
