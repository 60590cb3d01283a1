namespace Halden.Tools.Modelling.Soft;

/// <summary>The share of a vertex's motion that comes from one bone.</summary>
public readonly record struct Pull(string Bone, float Share)
{
    public const int MostPerVertex = 4;
}
