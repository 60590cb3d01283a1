namespace Halden.Tools.Art.World;

/// <summary>The colours in which a theme paints the road and the battlefield.</summary>
internal sealed record ThemeColors(string Road, string Band, string Pattern, string Kerb, string Pier)
{
    public required string Turf { get; init; }

    public required string Lane { get; init; }

    public required string LaneBand { get; init; }

    public required string Cliff { get; init; }

    public required string CliffFoot { get; init; }
}
