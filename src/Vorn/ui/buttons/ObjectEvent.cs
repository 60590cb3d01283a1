namespace Vorn;

/// <summary>An event of a component whose listeners are given a scene object.</summary>
public sealed class ObjectEvent : Signal<SceneObject>;
