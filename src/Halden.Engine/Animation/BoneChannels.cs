namespace Halden.Engine;

/// <summary>The parts of a transform that clips have keys for.</summary>
[Flags]
internal enum BoneChannels
{
    None = 0,
    Move = 1 << 0,
    Turn = 1 << 1,
    Scale = 1 << 2,
}
