
/*
 * Checks how sprites, meshes and shaders are found by name and how long their resources stay
 * loaded. Sets such as SpritesData and MeshHolder store the items, while SpritesHandler,
 * AsyncSpriteRenderer and MeshUpdater look them up and pass them on. The loading tests step the
 * rig so that asynchronous loads arrive, then ask ResMgr whether the earlier resource has been let
 * go.
 */
namespace Vorn.Tests.Content.Res;

public class GraphicsLookupTests
{
    /// <summary>
    /// Two sprites share the name Star and differ in size, so the width, 100 or 200, tells which
    /// one was found.
    /// </summary>
    private static RigOptions Sprites => new()
    {
        Assets =
        {
            ["Old/Star.svg"] = "<svg width='100' height='50'/>",
            ["Old/Moon.svg"] = "<svg width='1' height='1'/>",
            ["New/Star.svg"] = "<svg width='200' height='100'/>",
            ["OldSet.config.yaml"] = "SpritesData: {m_SpriteList: [Old/Star, Old/Moon, New/Star]}",
            ["One.config.yaml"] = "MeshHolder: {}",
            ["Two.config.yaml"] = "MeshHolder: {}",
        },
    };

    [Fact]
    public void The_last_set_that_has_a_sprite_answers_and_adding_keeps_what_was_stored() => Sandbox.Run(Sprites, rig =>
    {
        var (old, added) = (Assets.Require<SpritesData>("OldSet"), new SpritesData());
        old.AddSprite(new Sprite(new Texture(1, 1)) { Name = "Sun" });
        added.AddSprite(Assets.Require<Sprite>("New/Star"));
        var handler = new SpritesHandler();

        // Later sets take precedence and a null entry is passed over. Within OldSet the first Star
        // in the list answers, hence 100 there and 200 from the handler.
        handler.SetData([old, null, added]);

        Assert.Equal((100f, 200f), (old.Find("Star")?.Size.X, handler.FindSprite("Star")?.Size.X));
        Assert.Equal(["Moon", "Sun", null], new[] { "Moon", "Sun", "Comet" }.Select(name => handler.FindSprite(name)?.Name));
    });

    [Fact]
    public void A_sprite_renderer_shows_what_loads_and_holds_only_the_latest() => Sandbox.Run(Sprites, rig =>
    {
        var made = rig.Build("{SpriteRenderer: {}, AsyncSpriteRenderer: {m_SpriteName: Resources/Old/Star, m_IsAsync: true}}");
        var renderer = made.RequireComponent<SpriteRenderer>();
        rig.Step(2);
        // The sprite of 100 by 50 pixels measures 1 by 0.5 units, at 100 pixels to the unit.
        Assert.Equal(new Vector3(1f, 0.5f, 0f), renderer.Bounds.Size);

        made.RequireComponent<AsyncSpriteRenderer>().Load("Resources/Gone");
        rig.Step(2);

        // A failed load leaves the old picture in place, but the resource it came from is released
        // all the same.
        Assert.Equal("Star", renderer.Sprite?.Name);
        Assert.Null(ResMgr.S.GetRes("Resources/Old/Star"));
    });

    [Fact]
    public void A_mesh_holder_stays_loaded_until_the_next_has_arrived() => Sandbox.Run(Sprites, rig =>
    {
        var (cube, ball, cone) = (new Mesh { Name = "Cube" }, new Mesh { Name = "Ball" }, new Mesh { Name = "Cone" });
        Array.ForEach([cube, ball], Assets.Require<MeshHolder>("One").AddMesh);
        Assets.Require<MeshHolder>("Two").AddMesh(cone);
        var made = rig.Build("{MeshRenderer: {}, MeshUpdater: {m_AsyncLoad: true}}");
        var (updater, renderer) = (made.RequireComponent<MeshUpdater>(), made.RequireComponent<MeshRenderer>());

        updater.SetMesh("Resources/One", "Cube");
        rig.Step();
        updater.SetMesh("Resources/One", "Ball");
        // The holder is already loaded, so another mesh from it appears without waiting for a
        // frame.
        Assert.Same(ball, renderer.Mesh);

        updater.SetMesh("Resources/Superseded", "Cube");
        updater.SetMesh("Resources/Two", "Cone");
        // Until "Two" arrives, the holder of the mesh on show must stay loaded; the superseded
        // request in between must neither replace it nor release it.
        Assert.NotNull(ResMgr.S.GetAsset<MeshHolder>("Resources/One"));
        rig.Step();
        Assert.Same(cone, renderer.Mesh);
        Assert.Null(ResMgr.S.GetAsset<MeshHolder>("Resources/One"));

        made.DestroyNow();
        // Destroying the object has to give back the updater's loader too, or the count would stay
        // above zero.
        Assert.Equal(0, ResLoader.activeResLoaderCount);
    });

    [Fact]
    public void Shaders_are_found_by_name_and_stored_once() => Sandbox.Run(rig =>
    {
        ResHolder.S.AddShader(Shader.Toy);
        ResHolder.S.AddShader(Shader.Toy);

        Assert.Same(Shader.Water, ShaderFinder.FindShader("Water"));
        Assert.Null(ShaderFinder.FindShaderByFileName("Water"));
        // The second AddShader is reported and ignored. FindShader returns Water although it was
        // never added, without a message, whereas the search by file name fails and logs it.
        Assert.Equal(["Already all Shader:Toy", "Not Find Shader:Water"], rig.Log.Select(entry => entry.Message));
    });
}
