using System.Numerics;

namespace Halden.Engine;

/// <summary>What the groups, clips and controls above a graphic do to it.</summary>
/// <param name="Squeeze">Applied on the screen to the picture alone, so that a pressed button keeps its hit area.</param>
internal readonly record struct Look(Color Tint, Rect Clip, Matrix3x2 Squeeze, bool IsGrey, bool BlocksHits)
{
    public static Look Plain { get; } = new(Color.White, Rect.Between(Vector2.Zero, Screen.Size), Matrix3x2.Identity, false, true);
}
