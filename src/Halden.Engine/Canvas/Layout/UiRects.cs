namespace Halden.Engine;

/// <summary>Reaches the <see cref="UiRect"/> beside a component or on an object, adding one where there is none.</summary>
public static class UiRects
{
    extension(Component component)
    {
        public UiRect UiRect => UiRect.For(component);
    }

    extension(SceneObject sceneObject)
    {
        public UiRect UiRect => UiRect.For(sceneObject.Transform);
    }
}
