namespace Halden.Game;

/// <summary>The game's hook for collecting shaders of its own. It uses only the engine's, so there is nothing to find.</summary>
public sealed class CustomShaderFinder : Behaviour
{
    public void DoFinder()
    {
    }
}
