/*
 * Checks how renderers share and copy materials, how a bad material file is reported, and how
 * material settings change the mesh that is drawn. Assets come from the in-memory files in
 * Materials. Reading OwnMaterial gives a renderer its private copy, which the cases then change
 * while watching the shared material, the default one or the source mesh.
 */
namespace Halden.Engine.Tests.Rendering;

public class MaterialTests
{
    /// <summary>
    /// In "Odd" the shader is on the second line, which is the line number the error has to name.
    /// </summary>
    private static readonly RigOptions Materials = new()
    {
        Assets =
        {
            ["Glass.material.yaml"] = "{shader: Door, color: ff0000, _Alpha: 0.5, dentRadius: 2}",
            ["Odd.material.yaml"] = "color: ff0000\nshader: Velvet",
        },
    };

    [Fact]
    public void A_renderer_s_own_material_is_copied_once_and_leaves_the_shared_one_alone() => Sandbox.Run(Materials, rig =>
    {
        var shared = Assets.Require<Material>("Glass");
        var fading = rig.Build("MeshRenderer: {material: Glass}").RequireComponent<Renderer>();
        var other = rig.Build("MeshRenderer: {material: Glass}").RequireComponent<Renderer>();
        var bare = rig.Build("MeshRenderer: {}").RequireComponent<Renderer>();

        var own = fading.OwnMaterial;
        own.SetFloat(Material.AlphaParameter, 0.1f);
        // Copies an object that already has its own material. If the copy shared it, this 0.2
        // would replace the 0.1 set above.
        fading.SceneObject.Copy().RequireComponent<Renderer>().OwnMaterial.SetFloat(Material.AlphaParameter, 0.2f);
        bare.OwnMaterial.SetFloat(Material.AlphaParameter, 0.3f);

        Assert.Same(own, fading.OwnMaterial);
        Assert.Same(shared, other.Material);
        Assert.Equal((Shader.Door, Color.Red), (own.Shader, own.Color));
        // The private copy keeps 0.1, the shared asset its 0.5 from the file, and the default its
        // 1, although the bare renderer changed its own alpha.
        Assert.Equal([0.1f, 0.5f, 1f], new[] { own, shared, Material.Default }.Select(one => one.GetFloat(Material.AlphaParameter)));
    });

    [Fact]
    public void An_unknown_shader_is_an_error_with_its_line() => Sandbox.Run(Materials, rig =>
    {
        Assert.Null(Assets.Load<Material>("Odd"));
        // Single also makes sure that one bad file is reported once.
        Assert.StartsWith("Odd.material.yaml:2: 'Velvet'", Assert.Single(rig.Messages(LogKind.Error)));
    });

    [Fact]
    public void A_dent_sinks_only_what_is_near_it_and_leaves_the_model_as_it_was() => Sandbox.Run(Materials, rig =>
    {
        var bed = rig.Build("{Camera: {}, MeshRenderer: {material: Glass}}").RequireComponent<MeshRenderer>();
        var camera = bed.RequireComponent<Camera>();
        var sheet = bed.Mesh = new Mesh();
        sheet.AddQuad(Vector3.Zero, Vector3.Right, Vector3.Forward, Color.White);

        bed.OwnMaterial.SetVector(Material.PositionParameter, new Vector4(1f, 0.3f, 1f, 0f));
        bed.OwnMaterial.SetFloat(Material.HeightParameter, 0.5f);
        // Just one of the quad's four corners is near enough to the point to sink, by the full
        // height of 0.5.
        Assert.Equal([0f, -0.5f, 0f, 0f], Heights());

        bed.OwnMaterial.SetFloat(Material.HeightParameter, 0f);
        // With height 0 the quad is flat again. Had the dent been written into the source mesh,
        // the -0.5 would still be there.
        Assert.Equal([0f, 0f, 0f, 0f], Heights());

        IEnumerable<float>? Heights() => bed.MeshFor(camera)?.Vertices.ToArray().Select(vertex => vertex.Position.Y);
    });

    [Fact]
    public void A_sprite_in_the_world_fades_through_its_own_material() => Sandbox.Run(rig =>
    {
        var renderer = rig.Build("SpriteRenderer: {}").RequireComponent<Renderer>();

        renderer.OwnMaterial.SetFloat(Material.AlphaParameter, 0.1f);

        // Reads the material through MaterialFor, so setting the private copy is not enough: the
        // sprite has to hand out that same copy for drawing.
        Assert.Equal(0.1f, renderer.MaterialFor(0).GetFloat(Material.AlphaParameter));
    });
}
