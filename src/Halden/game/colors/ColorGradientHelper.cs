namespace Halden.Game;

/// <summary>Reads a gradient of evenly spaced stops.</summary>
public static class ColorGradientHelper
{
    /// <summary>The colour at a fraction from 0 to 1; beyond either end, that end's colour.</summary>
    public static Color CalcualteColor(Color[] colors, float precent)
    {
        int segments = colors.Length - 1;
        float position = Maths.Clamp01(precent) * segments;
        int segment = (int)position;
        return segment < segments ? Color.Lerp(colors[segment], colors[segment + 1], position - segment) : colors[^1];
    }
}
