namespace Halden.Engine;

/// <summary>A scene as its file describes it: a template whose children become the scene's roots.</summary>
public sealed class SceneAsset(SceneObject content) : EngineObject
{
    public SceneObject Content { get; } = content;
}
