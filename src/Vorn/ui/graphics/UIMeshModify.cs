namespace Vorn;

/// <summary>Pins the corners of a graphic of one quad to four points, clockwise from the bottom left.</summary>
public class UIMeshModify : MeshEffect
{
    public Vector3[] m_BindPos = [];
    public Graphic? m_GraphicTarget;
    public bool m_Debug;

    public override void Modify(UiMesh mesh)
    {
        if (m_BindPos.Length < UiMesh.Corners || mesh.QuadCount != 1)
        {
            return;
        }

        var corners = mesh.Quad(0);
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = new UiVertex(m_BindPos[i].XY, corners[i].Uv, Color.White);
        }
    }
}
