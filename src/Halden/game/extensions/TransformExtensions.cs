/// <summary>Sets one component of a transform's position, angles or scale, and returns the new vector.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// Copies the whole vector, changes one component and writes it all back: (1, 2, 3) with 5
    /// becomes (5, 2, 3). The result is the vector assigned, not a fresh read of the transform.
    /// </summary>
    public static Vector3 SetPosX(this Transform t, float value) => t.Position = t.Position with { X = value };

    public static Vector3 SetPosY(this Transform t, float value) => t.Position = t.Position with { Y = value };

    public static Vector3 SetPosZ(this Transform t, float value) => t.Position = t.Position with { Z = value };

    /// <summary>
    /// Measured from the parent. Under an unrotated, unscaled parent at X 10, a value of 2 puts the
    /// object at world X 12, where SetPosX would put it at 2.
    /// </summary>
    public static Vector3 SetLocalPosX(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { X = value };

    public static Vector3 SetLocalPosY(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Y = value };

    public static Vector3 SetLocalPosZ(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Z = value };

    /// <summary>
    /// Writes all three world angles, the other two as they were just read.
    /// </summary>
    public static Vector3 SetEulerX(this Transform t, float value) => t.EulerAngles = t.EulerAngles with { X = value };

    public static Vector3 SetEulerY(this Transform t, float value) => t.EulerAngles = t.EulerAngles with { Y = value };

    public static Vector3 SetEulerZ(this Transform t, float value) => t.EulerAngles = t.EulerAngles with { Z = value };

    /// <summary>
    /// Works on the rotation relative to the parent, so the parent's own turn is neither read nor
    /// included.
    /// </summary>
    public static Vector3 SetLocalEulerX(this Transform t, float value) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { X = value };

    public static Vector3 SetLocalEulerY(this Transform t, float value) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { Y = value };

    public static Vector3 SetLocalEulerZ(this Transform t, float value) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { Z = value };

    /// <summary>Reads the world scale, but writes the local one.</summary>
    public static Vector3 SetScaleX(this Transform t, float value) => t.LocalScale = t.WorldScale with { X = value };

    /// <inheritdoc cref="SetScaleX"/>
    public static Vector3 SetScaleY(this Transform t, float value) => t.LocalScale = t.WorldScale with { Y = value };

    /// <inheritdoc cref="SetScaleX"/>
    public static Vector3 SetScaleZ(this Transform t, float value) => t.LocalScale = t.WorldScale with { Z = value };

    /// <summary>
    /// Reads and writes the local scale, so the parent's scale plays no part: a local (1, 1, 1)
    /// with 3 becomes (3, 1, 1) under any parent.
    /// </summary>
    public static Vector3 SetLocalScaleX(this Transform t, float value) => t.LocalScale = t.LocalScale with { X = value };

    public static Vector3 SetLocalScaleY(this Transform t, float value) => t.LocalScale = t.LocalScale with { Y = value };

    public static Vector3 SetLocalScaleZ(this Transform t, float value) => t.LocalScale = t.LocalScale with { Z = value };
}
