namespace Halden.Game;

/// <summary>Two positions that an author has noted for a guide.</summary>
public sealed class GuideInfo
{
    public string? Position1 { get; set; }

    public string? Position2 { get; set; }
}
