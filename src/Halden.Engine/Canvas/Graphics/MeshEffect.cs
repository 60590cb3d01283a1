namespace Halden.Engine;

/// <summary>Edits the quads of the graphic on its object, in every frame that is drawn. A text's outline follows its glyphs.</summary>
public abstract class MeshEffect : Behaviour
{
    public abstract void Modify(UiMesh mesh);
}
