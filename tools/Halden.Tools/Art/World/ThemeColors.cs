namespace Halden.Tools.Art.World;

/// <summary>The colours in which a theme paints the road and the battlefield.</summary>
internal sealed record ThemeColors(
    string Road,
    string Band,
    string Pattern,
    string Kerb,
    string Pier,
    string Turf,
    string Lane,
    string LaneBand,
    string Cliff,
    string CliffFoot);
