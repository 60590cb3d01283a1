namespace Halden.Tools.Playing.Running;

/// <summary>How the runner crosses one line across the road.</summary>
/// <param name="Seconds">The game time that it takes to get there from the start.</param>
/// <param name="Height">Of its feet above the road.</param>
/// <param name="CanSteer">False in the air and while it smashes a wall.</param>
internal readonly record struct Row(float Seconds, float Height, bool CanSteer);
