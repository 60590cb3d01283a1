namespace Halden.Engine;

/// <summary>What a quad is filled with. Equal inks can share one rasterised picture.</summary>
/// <param name="Picture">A <see cref="Sprite"/>, a <see cref="Texture"/>, a <see cref="Glyph"/>, or null for plain colour.</param>
/// <param name="Size">The size in screen pixels at which a whole sprite, or a glyph's em, is seen when nothing animates it.</param>
/// <param name="Spread">How far a glyph is thickened, in ems.</param>
/// <param name="Margin">How far a glyph's quad reaches beyond its bounds, in ems.</param>
public readonly record struct Ink(object? Picture, Vector2 Size = default, float Spread = 0f, float Margin = 0f);
