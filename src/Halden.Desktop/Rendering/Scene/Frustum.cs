using System.Runtime.CompilerServices;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>The six planes around what a projection shows.</summary>
[InlineArray(6)]
internal struct Frustum
{
    private Vector4 first;

    public static Frustum Of(in Matrix4x4 worldToClip)
    {
        var axes = Matrix4x4.Transpose(worldToClip);
        var frustum = default(Frustum);
        for (int axis = 0; axis < 3; axis++)
        {
            frustum[axis * 2] = axes.W + axes[axis];
            frustum[(axis * 2) + 1] = axes.W - axes[axis];
        }

        return frustum;
    }

    /// <summary>May also be true of a box just outside a corner.</summary>
    public readonly bool Touches(in Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1f), new Vector4(box.Extents, 0f));
        foreach (var plane in this)
        {
            if (!(Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0f))
            {
                return false;
            }
        }

        return true;
    }
}
