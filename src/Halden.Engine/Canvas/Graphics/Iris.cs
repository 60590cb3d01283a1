namespace Halden.Engine;

/// <summary>A picture with a round hole in its middle, as a <see cref="RawImage"/> with a material draws it.</summary>
public static class Iris
{
    /// <summary>The material's parameter for the size of the hole. At 0 and below there is none.</summary>
    public const string RadiusParameter = "_Radium";

    /// <summary>The size at which the hole reaches the corners.</summary>
    public const float OpenRadius = 0.46f;

    private const int SpokesPerSide = 48;
    private const float SoftEdge = 2f;

    internal static void Add(UiMesh mesh, Rect place, Rect uv, Color color, Ink ink, float radius)
    {
        float hole = radius / OpenRadius * place.Size.Length() / 2f;
        for (int spoke = 0; spoke < UiMesh.Corners * SpokesPerSide; spoke++)
        {
            var (from, to) = (OnBorder(spoke), OnBorder(spoke + 1));
            var (rimFrom, rimTo) = (At(from, hole + SoftEdge, color), At(to, hole + SoftEdge, color));
            mesh.AddQuad(At(from, hole, color.WithAlpha(0f)), rimFrom, rimTo, At(to, hole, color.WithAlpha(0f)), ink);
            mesh.AddQuad(rimFrom, At(from, float.MaxValue, color), At(to, float.MaxValue, color), rimTo, ink);
        }

        // In fractions of the rectangle, from its middle.
        static Vector2 OnBorder(int spoke)
        {
            var square = new Rect(-0.5f, -0.5f, 1f, 1f);
            (int side, int step) = Math.DivRem(spoke, SpokesPerSide);
            var (first, next) = (square.Corner(side % UiMesh.Corners), square.Corner((side + 1) % UiMesh.Corners));
            return Vector2.Lerp(first, next, (float)step / SpokesPerSide);
        }

        UiVertex At(Vector2 border, float distance, Color tint)
        {
            var fraction = new Vector2(0.5f) + (border * Maths.Clamp01(Maths.Ratio(distance, (border * place.Size).Length())));
            return new UiVertex(place.At(fraction), uv.At(fraction), tint);
        }
    }
}
