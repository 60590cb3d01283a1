namespace Halden.Engine;

/// <summary>The hooks of <see cref="Behaviour"/>; each is named like its method, without the "On".</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Overlay = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    AppPause = 1 << 9,
    AppFocus = 1 << 10,
    AppQuit = 1 << 11,
    Animate = 1 << 12,
    Effects = 1 << 13,
    TriggerEnter = 1 << 14,
    TriggerExit = 1 << 15,
    CollisionEnter = 1 << 16,
}
