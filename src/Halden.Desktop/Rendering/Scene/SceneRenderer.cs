/*
 * Turns the running renderers into sorted draw lists and draws those lists pass by pass. Draw aims
 * the shadows, collects what the camera sees or what casts into its view, and hands over to
 * DrawCollected, which draws into the smoother's buffer and copies that to the target. WarmUp
 * fills the same lists by hand and takes the same path, so that the programs are compiled before
 * play. The lists are shared by every camera and hold one view at a time. EndFrame lets the mesh
 * cache age.
 */
using Silk.NET.OpenGL;
using Shader = Halden.Engine.Shader;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>
/// Draws the world as one camera sees it: shadows, solid things from near to far, the sky, then see-through things from far
/// to near.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    // Further than any camera sees, so that the order outweighs the distance.
    private const float DistancePerSortingOrder = 1000f;

    private readonly GL gl;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly SurfacePrograms surfaces;
    private readonly Action<Material> useMaterial;
    private readonly ShadowMap shadows;
    private readonly SkyPass sky;
    private readonly EdgeSmoother smoother;
    private readonly DrawList casters;
    private readonly DrawList solid;
    private readonly DrawList blended;

    public SceneRenderer(GL gl, TextureCache textures)
    {
        this.gl = gl;
        meshes = new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(gl, mesh));
        shadows = new ShadowMap(gl);
        // Takes the shadow map, so that must be made first.
        surfaces = new SurfacePrograms(gl, textures, shadows);
        // Kept as a field because turning the method into a delegate at each draw would allocate
        // one.
        useMaterial = surfaces.Use;
        sky = new SkyPass(gl, textures);
        smoother = new EdgeSmoother(gl);
        (casters, solid, blended) = (new DrawList(gl), new DrawList(gl), new DrawList(gl));
    }

    public int MeshCount => meshes.Count;

    /// <summary>Whether the shadows of casters that stood still are kept from frame to frame, or all drawn afresh.</summary>
    public bool KeepsShadows { get; set; } = true;

    /// <summary>Leaves the target bound, with depth testing and face culling off.</summary>
    /// <remarks>With a <paramref name="sortingOrder"/>, it draws only the renderers that have it.</remarks>
    public void Draw(Camera camera, DrawTarget target, int? sortingOrder = null)
    {
        var view = new SceneView(camera, target.Height);
        // Must come before Collect, which asks the map what it covers and which casters stand
        // still. A view limited to one sorting order gathers only some casters, so it keeps none.
        shadows.Aim(view, keep: KeepsShadows && sortingOrder == null && camera.Clear == CameraClear.Sky);
        using (TimedPass.Start("cull"))
        {
            Collect(view, sortingOrder);
        }

        // Casters alone don't count, as there would be nothing for their shadows to fall on. With
        // CameraClear.Nothing and empty lists, the target's pixels stay as they are.
        if (camera.Clear == CameraClear.Sky || !solid.IsEmpty || !blended.IsEmpty)
        {
            DrawCollected(view, target);
        }
        else if (camera.Clear == CameraClear.Color)
        {
            target.Clear(gl, camera.Background);
        }

        // Needed on each path: the passes draw into other buffers, and an empty view may have
        // bound nothing.
        target.Bind(gl);
    }

    /// <summary>Draws a quad of no size in every common kind of material, with the given textures.</summary>
    public void WarmUp(Camera camera, DrawTarget target, SampleTextures samples)
    {
        var quad = new Mesh();
        quad.AddQuad(Vector3.Zero, Vector3.Zero, Vector3.Zero, Color.Clear);
        var copy = meshes.Get(quad);
        copy.Refresh();
        // Marks the copy for the cache's next sweep; until then it can still be drawn, as it is
        // below.
        quad.Destroy();

        ClearLists();
        var batch = new Batch(copy, quad.GetPart(0), Material.Default, Mirrored: false);
        casters.Add(batch, Matrix4x4.Identity, 0f);
        foreach (var material in SurfacePrograms.Samples(samples))
        {
            Add(batch with { Material = material }, Matrix4x4.Identity, 0f, 0f);
        }

        // With the kept shadows, whose copy is a program too. The map keeps nothing: in the next frame every caster is new.
        var view = new SceneView(camera, target.Height);
        shadows.Aim(view, keep: true);
        DrawCollected(view, target);
    }

    /// <summary>
    /// Call once a frame, not once a camera, or unused meshes are freed too early.
    /// </summary>
    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        // The texture cache was passed in and stays the caller's to dispose.
        foreach (var part in (IDisposable[])[meshes, surfaces, shadows, sky, smoother])
        {
            part.Dispose();
        }
    }

    /// <summary>
    /// Expects the shadows to be aimed and the lists filled for this same view.
    /// </summary>
    private void DrawCollected(in SceneView view, DrawTarget target)
    {
        var clear = view.Camera.Clear;
        gl.ActiveTexture(TextureUnit.Texture0);
        // Colours are premultiplied by alpha, so the source is added whole: new + old * (1 -
        // alpha).
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        using (TimedPass.Start("shadows"))
        {
            // The map must be finished before the surfaces that read it are drawn.
            shadows.Draw(casters);
        }

        surfaces.Begin(view);
        using (TimedPass.Start("solid"))
        {
            // The buffer starts transparent unless the camera has a background colour, so that
            // CopyTo can tell what was drawn from what was not.
            smoother.BufferFor(target).Clear(gl, clear == CameraClear.Color ? view.Camera.Background : Color.Clear);
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Lequal);
            solid.Draw(useMaterial);
        }

        if (clear == CameraClear.Sky)
        {
            using var pass = TimedPass.Start("sky");
            sky.Draw(view);
        }

        using (TimedPass.Start("blended"))
        {
            blended.Draw(useMaterial);
            gl.Disable(EnableCap.DepthTest);
        }

        // With CameraClear.Nothing the view is laid over what the target already shows, and empty
        // pixels leave it alone. Otherwise the copy replaces the target's pixels.
        gl.Switch(EnableCap.Blend, clear == CameraClear.Nothing);
        using (TimedPass.Start("edges"))
        {
            smoother.CopyTo(target);
        }
    }

    private void ClearLists()
    {
        casters.Clear();
        solid.Clear();
        blended.Clear();
    }

    private void Collect(in SceneView view, int? sortingOrder)
    {
        ClearLists();
        for (int i = 0; i < Renderer.Running.Count; i++)
        {
            var renderer = Renderer.Running[i];
            if (view.Camera.Sees.Contains(renderer.SceneObject.Layer) && (sortingOrder == null || sortingOrder == renderer.SortingOrder))
            {
                Collect(view, renderer);
            }
        }
    }

    private void Collect(in SceneView view, Renderer renderer)
    {
        var bounds = renderer.Bounds;
        // An object out of sight may still throw its shadow into view, so the two are judged
        // apart.
        bool seen = view.Shows(bounds), casts = renderer.CastsShadows && shadows.Covers(bounds);
        if (!(seen || casts) || renderer.MeshFor(view.Camera) is not { Indices.Length: > 0 } mesh)
        {
            return;
        }

        var copy = meshes.Get(mesh);
        // Must precede StretchFor, which picks from the reductions that this brings up to date.
        copy.Refresh();
        var toWorld = renderer.MeshToWorld;
        var scale = renderer.Transform.WorldScale;
        // One negative axis mirrors the mesh, but two only turn it: (-1, -1, 1) gives 1, which is
        // not mirrored.
        bool mirrored = scale.X * scale.Y * scale.Z < 0f;
        // Converts a world tolerance to mesh units by the largest scale, the strictest choice. A
        // scale of (2, -4, 1) gives 0.25, so 0.1 in the world becomes 0.025 in the mesh.
        float perUnit = 1f / MathF.Abs(MathF.MaxMagnitude(scale.X, MathF.MaxMagnitude(scale.Y, scale.Z)));
        float distance = view.DistanceTo(bounds);
        float tolerance = seen ? view.ToleranceAt(distance, view.DepthTo(bounds)) : 0f;
        var still = casts ? shadows.Still : null;
        // When no still shadows are kept, every caster counts as moving and is drawn afresh.
        var kind = still?.Classify(renderer, mesh, toWorld, bounds) ?? StillShadows.Kind.Moving;
        for (int part = 0; part < mesh.PartCount; part++)
        {
            var material = renderer.MaterialFor(part);
            if (casts && material.Shader == Shader.Toy)
            {
                var stretch = copy.StretchFor(part, ShadowMap.ToleranceAt(distance) * perUnit);
                // One-sided casters all take the default material, so that parts differing only in
                // material can share a call.
                var batch = new Batch(copy, stretch, material.TwoSided ? material : Material.Default, mirrored);
                if (still == null || kind == StillShadows.Kind.Moving)
                {
                    casters.AddTogether(batch, toWorld, 0f);
                }
                else
                {
                    still.Add(kind, batch, toWorld, bounds);
                }
            }

            if (seen)
            {
                var stretch = copy.StretchFor(part, tolerance * perUnit);
                // A higher sorting order counts as nearer: at distance 10, order 1 gives -990 and
                // is drawn after everything of order 0. Only blended parts use this.
                float toMiddle = Vector3.Distance(view.Position, bounds.Center) - (renderer.SortingOrder * DistancePerSortingOrder);
                Add(new Batch(copy, stretch, material, mirrored), toWorld, distance, toMiddle);
            }
        }
    }

    private void Add(in Batch batch, in Matrix4x4 toWorld, float toNearestPoint, float toMiddle)
    {
        // Water is near by any measure, yet behind everything else.
        bool isBackdrop = batch.Material.Shader == Shader.Water;
        if (SurfacePrograms.IsBlended(batch.Material))
        {
            // The lowest rank is drawn first, so distances are negated to go from far to near.
            // Batches aren't gathered here, as that would break this order.
            blended.Add(batch, toWorld, isBackdrop ? float.MinValue : -toMiddle);
        }
        else
        {
            // Near things go first so that the depth test can reject what they hide. Gathering a
            // batch at its nearest member's rank costs some of that order but saves calls.
            solid.AddTogether(batch, toWorld, isBackdrop ? float.MaxValue : toNearestPoint);
        }
    }
}
