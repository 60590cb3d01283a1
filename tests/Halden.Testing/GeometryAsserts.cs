/*
 * Adds Near to xunit's Assert through an extension block, passing when two points lie no farther
 * apart than a tolerance. Rectangles are compared by their Min and Max corners with the Vector2
 * form and its default.
 */
using Xunit;

namespace Halden.Testing;

/// <summary>Lets <see cref="Assert"/> compare points and rectangles, which floats never hit exactly.</summary>
public static class GeometryAsserts
{
    /// <summary>In layout units.</summary>
    private const float OnScreen = 0.05f;
    /// <summary>
    /// Fifty times tighter than the default for two-dimensional points.
    /// </summary>
    private const float InWorld = 0.001f;

    extension(Assert)
    {
        public static void Near(Vector3 expected, Vector3 actual, float within = InWorld) =>
            Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

        public static void Near(Vector2 expected, Vector2 actual, float within = OnScreen) =>
            Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

        public static void Near(Rect expected, Rect actual)
        {
            Assert.Near(expected.Min, actual.Min);
            Assert.Near(expected.Max, actual.Max);
        }
    }
}
