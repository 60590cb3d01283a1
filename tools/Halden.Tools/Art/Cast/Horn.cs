using Halden.Tools.Modelling;

namespace Halden.Tools.Art.Cast;

/// <summary>The curved, tapering shape of horns, tails and curly toes.</summary>
public static class Horn
{
    private const float TipShare = 0.2f;

    public static Solid Of(float radius, Vector3 root, Vector3 bend, Vector3 tip, int steps = 5, int sides = 8) =>
        Solids.Tube(Solids.Curve(steps, root, bend, tip), share => radius * float.Lerp(1f, TipShare, share), sides);
}
