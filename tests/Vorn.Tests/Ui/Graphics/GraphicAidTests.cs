/*
 * Checks the components that change how UI graphics are drawn or hit: mesh effects, opacity by
 * sibling order, the raycast area, the particle mask and the texture loaded by name. Each test
 * builds its elements from a small template and reads the vertices, alpha, layer or texture that
 * comes out. The mesh effects are read straight from Build, while particles and loaded textures
 * need frames to pass.
 */
using static Vorn.Tests.Ui.Screenplay;

namespace Vorn.Tests.Ui.Graphics;

public class GraphicAidTests
{
    /// <summary>
    /// Each corner is written as its position and its red, from the bottom left clockwise. The
    /// image is blue, so a red of 1 comes from the effect. A list of three entries leaves the four
    /// corners untouched, and corners all on one point give the gradient no height to spread over.
    /// </summary>
    [Theory]
    [InlineData("Gradient: {}", "<-50, -50>0 <-50, 50>1 <50, 50>1 <50, -50>0")]
    [InlineData("UIMeshModify: {m_BindPos: [0, 1, 2, 3]}", "<0, 0>1 <1, 1>1 <2, 2>1 <3, 3>1")]
    [InlineData("UIMeshModify: {m_BindPos: [0, 1, 2]}", "<-50, -50>0 <-50, 50>0 <50, 50>0 <50, -50>0")]
    [InlineData("UIMeshModify: {m_BindPos: [0, 0, 0, 0]}, Gradient: {}", "<0, 0>0 <0, 0>0 <0, 0>0 <0, 0>0")]
    public void An_effect_moves_and_recolours_the_corners(string effect, string corners) => Sandbox.Run(rig =>
    {
        var mesh = new UiMesh();
        rig.Build($"{{Image: {{color: 0000ff}}, {effect}}}").RequireComponent<Image>().Build(mesh);

        Assert.Equal(corners, string.Join(' ', mesh.Vertices.ToArray().Select(vertex => $"{vertex.Position}{vertex.Color.R}")));
    });

    [Fact]
    public void Later_siblings_are_more_opaque() => Sandbox.Run(rig =>
    {
        var row = rig.Build("children: [{Image: {}, AlphaGradient: {}, repeat: {count: 3, step: 0}}]");
        rig.Step();

        Assert.Equal([0.4f, 0.6f, 0.8f], row.FindAllInChildren<Image>().Select(image => MathF.Round(image.Alpha, 3)));
    });

    [Fact]
    public void A_raycast_area_is_still_hit_once_it_has_left_the_drawn_layer() => Sandbox.Run(rig =>
    {
        var area = rig.Show<RaycastArea>("RaycastArea: {}");
        area.Build(new UiMesh());
        rig.Step();

        Assert.Equal((Layers.Hidden, area), (area.SceneObject.Layer, UiEvents.TopmostAt(Middle)));
    });

    [Fact]
    public void A_mask_keeps_only_the_particles_inside_its_rectangle() => Sandbox.Run(rig =>
    {
        var mask = rig.Show<EffectMask>("""
            UiRect: {position: [100, 200], size: [80, 60]}
            EffectMask: {}
            children:
              - {name: In, at: [30, 0, 0], ParticleSystem: {burst: 1, playsOnEnable: true}}
              - {name: Out, at: [50, 0, 0], ParticleSystem: {burst: 1, playsOnEnable: true}}
            """);
        rig.Step(3);

        // Centre 100, 200 and size 80 by 60 give x from 60 to 140 and y from 170 to 230. The
        // particle at 100 + 30 lies inside, the one at 100 + 50 outside.
        Assert.Near(new Vector2(60f, 170f), new Vector2(mask.minX, mask.minY));
        Assert.Near(new Vector2(140f, 230f), new Vector2(mask.maxX, mask.maxY));
        Assert.Equal([true, false], mask.SceneObject.FindAllInChildren<ParticleSystem>()
            .Select(system => system.MeshFor(UIMgr.S.uiRoot.uiCamera) is { Vertices.Length: > 0 }));
    });

    [Fact]
    public void Only_the_texture_of_the_last_name_arrives() => Sandbox.Run(rig =>
    {
        var view = rig.Show<AsyncTexture>("RawImage: {}\nAsyncTexture: {m_TexturePath: Resources/UI/WindowIcon}");
        var image = view.RequireComponent<RawImage>();
        view.texturePath = "Resources/UI/Sprites/Icons/Star";
        Assert.False(image.Enabled);

        rig.RunUntil(() => image.Enabled);
        // Five more frames give a late first texture the chance to arrive. Naming the same path
        // again must not blank the image.
        rig.Step(5);
        view.texturePath = "Resources/UI/Sprites/Icons/Star";
        Assert.Same(Assets.Require<Sprite>("UI/Sprites/Icons/Star").Texture, image.Texture);

        int loaders = ResLoader.activeResLoaderCount;
        // DestroyNow takes effect at once, so the loader held by the view must be released without
        // a further frame.
        view.SceneObject.DestroyNow();
        Assert.Equal(loaders - 1, ResLoader.activeResLoaderCount);
    });
}
