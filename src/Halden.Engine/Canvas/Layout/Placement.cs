using System.Numerics;

namespace Halden.Engine;

/// <summary>Where a flat object lies on the screen: the map from its own x and y to screen pixels.</summary>
internal readonly record struct Placement(Matrix3x2 Matrix)
{
    public Placement(in Matrix4x4 toScreen)
        : this(new Matrix3x2(toScreen.M11, toScreen.M12, toScreen.M21, toScreen.M22, toScreen.M41, toScreen.M42))
    {
    }

    /// <summary>How much the more stretched axis is magnified.</summary>
    public float Scale => MathF.Max(Matrix.X.Length(), Matrix.Y.Length());

    public bool IsUpright => Matrix.M12 == 0f && Matrix.M21 == 0f;

    public Vector2 Apply(Vector2 local) => Vector2.Transform(local, Matrix);

    public bool TryUndo(Vector2 screen, out Vector2 local)
    {
        bool possible = Matrix3x2.Invert(Matrix, out var inverse);
        local = possible ? Vector2.Transform(screen, inverse) : default;
        return possible;
    }

    /// <summary>The smallest upright rectangle of the screen that holds a local one.</summary>
    public Rect Cover(Rect local)
    {
        var reach = (Vector2.Abs(Matrix.X * local.Width) + Vector2.Abs(Matrix.Y * local.Height)) / 2f;
        var center = Apply(local.Center);
        return Rect.Between(center - reach, center + reach);
    }
}
