namespace Halden.Game;

/// <summary>The home scene's controller, which has nothing to drive.</summary>
public sealed class SceneHomeCtrller : Behaviour, ISceneCtrller;
