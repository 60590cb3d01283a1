namespace Halden.Tools.Baking;

/// <summary>Makes one family of asset files. It gives the same bytes on every run.</summary>
public sealed record Recipe(string Name, Action<Oven> Bake);
