namespace Halden.Game;

/// <summary>A scene's own controller, which registers itself with the scene's logic.</summary>
public interface ISceneCtrller;
