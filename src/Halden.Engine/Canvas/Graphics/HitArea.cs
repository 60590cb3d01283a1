namespace Halden.Engine;

/// <summary>A rectangle that the pointer can hit and that draws nothing.</summary>
public class HitArea : Graphic
{
    protected override void Populate(UiMesh mesh)
    {
    }
}
