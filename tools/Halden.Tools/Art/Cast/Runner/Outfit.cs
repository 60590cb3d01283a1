using Halden.Tools.Modelling.Soft;

namespace Halden.Tools.Art.Cast.Runner;

/// <summary>Something for the runner to wear: cloth that hugs the body, and stiff trimmings.</summary>
/// <param name="Cloth">The colour at each spot. Where it is clear the jelly shows, which keeps the rule colour in every print.</param>
/// <param name="IconYaw">The side from which it is easiest to tell, in degrees from the front.</param>
public sealed record Outfit(int Id, string NickName, string MatName, Func<Spot, Color> Cloth, SkinnedSolid Trimmings, float IconYaw);
