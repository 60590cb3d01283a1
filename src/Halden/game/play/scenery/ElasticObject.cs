/*
 * Hands the material the place, the direction and the moment of a press, from which the ripple is
 * drawn. Each press overwrites the last one's values.
 */
using Vorn;

/// <summary>Sends a ripple over its surface from the point that is pressed, whichever object that point is on.</summary>
public sealed class ElasticObject : Behaviour
{
    private MeshRenderer mesh { get => field ?? throw Unset.For(nameof(mesh)); set; }

    protected override void OnStart() => mesh = RequireComponent<MeshRenderer>();

    protected override void OnUpdate()
    {
        if (!Pointer.WentDown || Camera.Main is not { } camera || Physics.Raycast(camera.ScreenPointToRay(Pointer.Position)) is not { } hit)
        {
            return;
        }

        // Kept in the object's own space, so that the point stays on the same spot of the surface
        // when the object moves or turns.
        var local = Transform.InverseTransformPoint(hit.Point);
        EngineLog.Info("Hit:" + hit.Point);
        EngineLog.Info("InverseTransformPoint:" + local);
        var material = mesh.OwnMaterial;
        material.SetVector(Material.PositionParameter, new Vector4(local, 1f));
        material.SetVector(Material.NormalParameter, new Vector4(Transform.InverseTransformDirection(hit.Normal.Normalized), 1f));
        material.SetFloat(Material.PointTimeParameter, (float)Time.GameSeconds);
    }
}
