namespace Halden.Tools.Playing.Running;

/// <summary>A ball, which has a colour, or a diamond or a skin, which has none.</summary>
internal readonly record struct Pickup(SceneObject Object, Bounds Bounds, ColorKind? Color)
{
    public bool IsThere => Object.IsAlive() && Object.IsActive;
}
