namespace Ostrova.Game;

/// <summary>One object of a <see cref="GOPool"/>.</summary>
public sealed class GOPoolElement(SceneObject go)
{
    public readonly SceneObject go = go;
    public bool isUsed;
}
