/*
 * Each update projects the object's world position through the UI camera into the root canvas,
 * shifts the local rectangle by that point and hands the four edges to the material of every
 * particle system found below.
 */
namespace Vorn;

/// <summary>Keeps the particles below its object inside its rectangle.</summary>
public class EffectMask : Behaviour
{
    private const float LayoutUnitsPerWorldUnit = 100f;

    // The rectangle in the root canvas, as of the last frame.
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;

    private readonly List<ParticleSystem> m_Systems = [];

    protected override void OnUpdate()
    {
        var root = UIMgr.S.uiRoot;
        if (!root.rootCanvas.UiRect.TryScreenToLocal(root.uiCamera.WorldToScreenPoint(Transform.Position).XY, out var pivot))
        {
            // The edges and the materials keep their previous values when the point can't be
            // converted.
            return;
        }

        var rect = this.UiRect.LocalRect;
        (minX, minY) = (rect.X + pivot.X, rect.Y + pivot.Y);
        (maxX, maxY) = (minX + rect.Width, minY + rect.Height);

        m_Systems.Clear();
        SceneObject.FindAllInChildren(m_Systems);
        foreach (var system in m_Systems)
        {
            var material = system.OwnMaterial;
            // The edges are divided by 100, so an edge at 250 in the canvas reaches the material
            // as 2.5.
            material.SetFloat("_MinX", minX / LayoutUnitsPerWorldUnit);
            material.SetFloat("_MinY", minY / LayoutUnitsPerWorldUnit);
            material.SetFloat("_MaxX", maxX / LayoutUnitsPerWorldUnit);
            material.SetFloat("_MaxY", maxY / LayoutUnitsPerWorldUnit);
        }
    }
}
