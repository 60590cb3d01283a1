/*
 * Walks the object tree below each running root canvas, depth first, and turns the running
 * graphics it reaches into sorted entries. Collect sets the camera and its matrix as fields for
 * one root at a time, and Visit and Place read them throughout that tree. Canvas, order and look
 * travel as arguments instead, so what an object changes reaches its descendants but not its
 * siblings.
 */
using System.Runtime.InteropServices;

namespace Halden.Engine;

/// <summary>Lists the running graphics of all canvases from the back to the front, for drawing and hit testing alike.</summary>
internal sealed class CanvasStack
{
    private readonly List<PlacedGraphic> placed = [];
    private Matrix4x4 worldToScreen;
    private Camera? camera;

    /// <summary>The result holds until the next call.</summary>
    public ReadOnlySpan<PlacedGraphic> Collect()
    {
        placed.Clear();
        foreach (var canvas in Canvas.Running)
        {
            if (canvas.IsRoot && canvas.Camera is null or { IsRunning: true })
            {
                (worldToScreen, camera) = (canvas.WorldToScreen, canvas.Camera);
                Visit(canvas.SceneObject, canvas, canvas.SortingOrder, Look.Plain);
            }
        }

        placed.Sort();
        return CollectionsMarshal.AsSpan(placed);
    }

    private void Visit(SceneObject node, Canvas canvas, int order, Look look)
    {
        Graphic? graphic = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                // Leaves before anything is added, so a canvas that isn't running hides its own
                // object and all below it.
                case Canvas { IsRunning: false }:
                    return;
                case Canvas own:
                    (canvas, order) = (own, own.SortingOrder);
                    break;
                case Graphic { IsRunning: true } own:
                    graphic = own;
                    break;
                case FadeGroup { IsRunning: true } group:
                    var tint = look.Tint.WithAlpha(look.Tint.A * group.Alpha);
                    look = look with { Tint = tint, BlocksHits = look.BlocksHits && group.BlocksHits };
                    break;
                case RectClip { IsRunning: true }:
                    look = look with { Clip = look.Clip.Intersect(Place(node).Cover(node.UiRect.LocalRect)) };
                    break;
                case Control { IsRunning: true } control:
                    look = control.Restyle(look, Place(node).Apply(node.UiRect.LocalRect.Center));
                    break;
            }
        }

        // Waits for the whole loop, so a group, clip or control counts even when it comes after
        // the graphic.
        if (graphic != null)
        {
            // Without a camera, the canvas sorts to the front. The count makes each depth unique,
            // so the unstable sort can't swap equals: canvas orders 0, 5, 0 get counts 0, 1, 2 and
            // are drawn as 0, 2, 1.
            var depth = (camera?.Order ?? int.MaxValue, order, placed.Count);
            placed.Add(new PlacedGraphic(graphic, canvas, camera, depth, Place(node), look));
        }

        foreach (var child in node.Transform)
        {
            if (child.SceneObject.IsActive)
            {
                Visit(child.SceneObject, canvas, order, look);
            }
        }
    }

    private Placement Place(SceneObject node) => new(node.Transform.LocalToWorld * worldToScreen);
}
