namespace Halden.Game;

/// <summary>A clip that, once at its start, also confines the particle effects below it.</summary>
/// <remarks>It is meant for a canvas called "Canvas" that has no camera, with effects laid out around the world's origin.</remarks>
public sealed class MyMask : RectClip
{
    private const float DESIGN_ASPECT = 160f / 189f;

    protected override void OnStart()
    {
        if (Scenes.Find("Canvas")?.GetComponent<Canvas>() is not { } canvas
            || !canvas.UiRect.TryScreenToLocal(Transform.Position.XY, out var pivot))
        {
            return;
        }

        float pixelsPerUnit = SpriteRenderer.PixelsPerUnit * MathF.Max(DESIGN_ASPECT / (Screen.Size.X / Screen.Size.Y), 1f);
        var min = (this.UiRect.LocalRect.Min + pivot) / pixelsPerUnit;
        var max = (this.UiRect.LocalRect.Max + pivot) / pixelsPerUnit;
        foreach (var system in SceneObject.FindAllInChildren<ParticleSystem>())
        {
            // A system without a material shares a built-in one with every effect of its look.
            var material = system.Material.IfAlive() ?? system.OwnMaterial;
            material.SetFloat("_MinX", min.X);
            material.SetFloat("_MinY", min.Y);
            material.SetFloat("_MaxX", max.X);
            material.SetFloat("_MaxY", max.Y);
        }
    }
}
