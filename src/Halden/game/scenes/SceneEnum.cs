namespace Halden.Game;

/// <summary>The scenes that have a logic, each named like its scene file.</summary>
public enum SceneEnum
{
    Home = 0,
    Gaming = 1,
}
