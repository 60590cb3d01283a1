namespace Halden.Engine;

/// <summary>Where a <see cref="CharacterController"/> ran into something.</summary>
[Flags]
public enum CollisionSides
{
    None = 0,
    Below = 1 << 0,
    Sides = 1 << 1,
    Above = 1 << 2,
}
