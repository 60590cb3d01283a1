namespace Halden.Desktop.Rendering;

/// <summary>Where a picture lies in the <see cref="Atlas"/>, as a map from its own uv to the page's.</summary>
internal readonly record struct AtlasSlot(AtlasPage Page, Vector2 Offset, Vector2 Scale);
