using Vorn;

namespace Halden.Game;

/// <summary>Random values on a grid that starts at the minimum. The maximum counts when it lies on the grid.</summary>
public static class CustomRandomHelper
{
    public static float Range(float min, float max, float step) => step == 0f ? min : min + (step * DrawUpTo((int)((max - min) / step)));

    public static int Range(int min, int max, int step) => step == 0 ? min : min + (step * DrawUpTo((max - min) / step));

    private static int DrawUpTo(int last) => RandomHelper.Range(0, last + 1);
}
