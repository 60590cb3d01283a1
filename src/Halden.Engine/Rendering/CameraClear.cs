namespace Halden.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum CameraClear
{
    Sky,
    Color,

    /// <summary>Whatever the cameras before it have drawn.</summary>
    Nothing,
}
