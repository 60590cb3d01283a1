using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>Draws the world as one camera sees it: shadows, solid things from near to far, the sky, then see-through things from far to near.</summary>
internal sealed class SceneRenderer : IDisposable
{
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
        surfaces = new SurfacePrograms(gl, textures);
        useMaterial = surfaces.Use;
        shadows = new ShadowMap(gl);
        sky = new SkyPass(gl, textures);
        smoother = new EdgeSmoother(gl);
        (casters, solid, blended) = (new DrawList(gl), new DrawList(gl), new DrawList(gl));
    }

    public int MeshCount => meshes.Count;

    /// <summary>Leaves the target bound, with depth testing and face culling off.</summary>
    public void Draw(Camera camera, DrawTarget target)
    {
        var view = new SceneView(camera, target.Height);
        shadows.Aim(view);
        Collect(view);
        if (camera.Clear == CameraClear.Sky || !solid.IsEmpty || !blended.IsEmpty)
        {
            DrawCollected(view, target);
        }
        else if (camera.Clear == CameraClear.Color)
        {
            target.Clear(gl, camera.Background);
        }

        target.Bind(gl);
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[meshes, surfaces, shadows, sky, smoother, casters, solid, blended])
        {
            part.Dispose();
        }
    }

    private void DrawCollected(in SceneView view, DrawTarget target)
    {
        var clear = view.Camera.Clear;
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        shadows.Draw(casters);
        surfaces.Describe(view, shadows);

        smoother.BufferFor(target).Clear(gl, clear == CameraClear.Color ? view.Camera.Background : Color.Clear);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        solid.Draw(useMaterial);
        if (clear == CameraClear.Sky)
        {
            sky.Draw(view);
        }

        blended.Draw(useMaterial);
        gl.Disable(EnableCap.DepthTest);

        gl.Switch(EnableCap.Blend, clear == CameraClear.Nothing);
        smoother.Resolve(target);
    }

    private void Collect(in SceneView view)
    {
        casters.Clear();
        solid.Clear();
        blended.Clear();
        for (int i = 0; i < Renderer.Running.Count; i++)
        {
            var renderer = Renderer.Running[i];
            if (view.Camera.Sees.Contains(renderer.SceneObject.Layer))
            {
                Collect(view, renderer);
            }
        }
    }

    private void Collect(in SceneView view, Renderer renderer)
    {
        var bounds = renderer.Bounds;
        bool seen = view.Shows(bounds), casts = renderer.CastsShadows && shadows.Covers(bounds);
        if (!(seen || casts) || renderer.MeshFor(view.Camera) is not { Indices.Length: > 0 } mesh)
        {
            return;
        }

        var copy = meshes.Get(mesh);
        copy.Refresh();
        var toWorld = renderer.MeshToWorld;
        bool mirrored = toWorld.GetDeterminant() < 0f;
        for (int part = 0; part < mesh.PartCount; part++)
        {
            var material = renderer.MaterialFor(part);
            var batch = new Batch(copy, mesh.GetPart(part), material, mirrored);
            if (casts && material.Shader == Halden.Engine.Shader.Toy)
            {
                casters.AddTogether(batch, toWorld, copy.Id);
            }

            if (seen && SurfacePrograms.IsBlended(material))
            {
                blended.Add(batch, toWorld, -Vector3.Distance(view.Position, bounds.Center));
            }
            else if (seen)
            {
                solid.AddTogether(batch, toWorld, material.Shader == Halden.Engine.Shader.Water ? float.MaxValue : view.DistanceTo(bounds));
            }
        }
    }
}
