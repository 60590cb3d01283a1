namespace Halden.Engine;

/// <summary>What all quads of one graphic share.</summary>
/// <param name="Clip">The part of the screen that may be drawn on.</param>
/// <param name="IsGrey">Drawn without colour, as a control that is switched off.</param>
/// <param name="IsAtRest">Upright and not moving, so it may be nudged onto whole pixels.</param>
public readonly record struct PaintStyle(Rect Clip, bool IsGrey, bool IsAtRest);
