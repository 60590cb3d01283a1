namespace Halden.Tools.Modelling;

/// <summary>One named object of a model file. Its solid is measured from its own pivot, which lies at <paramref name="At"/>.</summary>
public sealed record ModelPart(string Name, Solid? Solid, Vector3 At = default, params IReadOnlyList<ModelPart> Children);
